/*
 * Holds the salon's audio sources and publishes itself through a static reference when it starts,
 * so that other code, such as the decoration drag, can play a sound without being wired to the
 * bank.
 */
namespace Game.Salon;

/// <summary>The salon's sound bank: the girl's voice lines and a few sounds other stages reach through <see cref="instance"/>.</summary>
public sealed class SoundsManagerr : Component
{
    /// <summary>
    /// Null until a bank's Start has run, despite the non-nullable type, so Drag3 tests it before
    /// use; a later bank's Start replaces it.
    /// </summary>
    public static SoundsManagerr instance = null!;

    public AudioSource[] ExpressionSound = [];
    public AudioSource? CombSound;
    /// <summary>
    /// Drag3 plays this on every press with a null-conditional call, so leaving it unset just makes
    /// the press silent.
    /// </summary>
    public AudioSource? PickSound;
    public AudioSource? TouchSound;
    public AudioSource? DropSound;
    public AudioSource? CompletionSound;
    public AudioSource? ShampoSound;
    public AudioSource? rubSound;
    public AudioSource? ShowerSound;
    public AudioSource? SteamerSound;
    public AudioSource? DryerSound;
    public AudioSource? SecssorSound;
    public AudioSource? ApplySound;
    public AudioSource? GuggleSound;
    public AudioSource? TeethSound;
    public AudioSource? LiquadSound;
    public AudioSource? SugarSound;
    public AudioSource? MachineSound;
    public AudioSource? DrinkSound;
    public AudioSource? EatSound;
    public AudioSource? CoinSound;
    public AudioSource? failSound;
    public AudioSource? MusicSound;
    public AudioSource? hitSound;
    public AudioSource? JumpSound;
    public AudioSource? bp;
    public AudioSource? xray;
    public AudioSource? syrop;
    public AudioSource? heartbeat;
    public AudioSource? audioSource;

    protected override void Start() => instance = this;

    /// <summary>Plays one of the girl's voice lines, picked at random.</summary>
    public void speakingSound()
    {
        // Needs at least one voice line: an empty array has no valid index to play.
        var r = Rng.Range(0, ExpressionSound.Length);
        ExpressionSound[r].Play();
    }
}
