/*
 * Plays the level choice screen and checks the cards' fly-in, the pick of a card and what it
 * stores, and the change to the loading screen. Time is counted in frames of 0.02 s, so most
 * checks look just before and just after a moment at which something must happen. Tests that pick
 * a card first let all flights finish through Flown. The last test uses a small chooser scene of
 * its own, to run girlSelect under different scene names.
 */
using System.Numerics;
using Content.Building;
using Content.Scenes.Shell;
using Engine;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Shell;

namespace Game.Tests.Shell;

public sealed class LevelChoiceTests
{
    /// <summary>
    /// Where a card waits before its flight, relative to its slot; landing means a local position
    /// of zero.
    /// </summary>
    private static readonly Vector3 CardStart = new(0f, -1100f, 0f);

    /// <summary>The real level choice, with the loading screen and the level scenes as stand-ins.</summary>
    private static HeadlessHost LevelChoice()
    {
        var host = ShellHost.Game(0.02f, 1, ShellHost.Stub(LoadingScene.Name), ShellHost.Stub("spa"));
        return host.Load(LevelSelectionScene.Name);
    }

    /// <summary>
    /// A card is a child of its slot and is named by the bare index, which the pick reads as the
    /// level number.
    /// </summary>
    private static SceneObject Card(HeadlessHost host, int i) => host.Named("Slot" + i).FindChild(i.ToString())!;

    /// <summary>
    /// Card 7 starts at 4 s and has landed by 4.54 s, so 4.6 s covers its flight.
    /// </summary>
    private static void Flown(HeadlessHost host) => host.RunSeconds(4.6f);

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(7)]
    public void Each_card_flies_in_half_a_second_after_the_one_before(int i)
    {
        var host = LevelChoice();
        var card = Card(host, i);
        // Card 0 starts at 0.5 s, card 1 at 1 s and card 7 at 4 s.
        var startsAt = 0.5f * (i + 1);

        // The screen starts in its first frame; each wait counts from there.
        host.RunSeconds(startsAt);
        Assert.Equal(CardStart, card.Transform.LocalPosition);
        Assert.Equal(40f, card.Transform.LocalEulerAngles.Z, 3);

        // The flight takes half a second; two more frames are allowed for the landing.
        host.RunSeconds(0.54f);
        Assert.Equal(Vector3.Zero, card.Transform.LocalPosition);
        // The remainder folds angles around a full turn: 359.8 becomes -0.2, so a card resting
        // just below 360 degrees still counts as upright.
        Assert.InRange(MathF.Abs(MathF.IEEERemainder(card.Transform.WorldEulerAngles.Z, 360f)), 0f, 0.5f);
    }

    [Fact]
    public void Opening_the_chooser_clears_the_nail_marks()
    {
        var host = ShellHost.Game(0.02f);
        host.World.MakeCurrent();
        for (var i = 0; i < 5; i++)
        {
            Prefs.SetInt(PrefKeys.NailDecoration(i), 1);
        }

        host.Load(LevelSelectionScene.Name);
        host.Step();

        // The default of -1 tells a mark that was set to 0 from one whose key is gone.
        Assert.All(Enumerable.Range(0, 5), i => Assert.Equal(0, Prefs.GetInt(PrefKeys.NailDecoration(i), -1)));
    }

    [Fact]
    public void A_tapped_card_stores_its_level_flies_to_the_centre_and_opens_the_loading_screen()
    {
        var host = LevelChoice();
        Flown(host);
        var card = Card(host, 3);
        var holder = host.Named("Holder");
        // These children are taken before the click because the picked card is moved into the same
        // holder.
        var others = Enumerable.Range(0, 6).Select(k => holder.GetChild(k)).ToArray();
        var before = others.Select(o => o.Transform.Position).ToArray();
        var from = card.Transform.Position;

        host.Click(card);

        Assert.Equal(3, Prefs.GetInt(PrefKeys.LevelSelected));
        // Besides the number, the pick stores the scene that belongs to the level, which is the
        // name the loading screen reads.
        Assert.Equal("hairstyleBack", Prefs.GetString(PrefKeys.SceneName));
        Assert.Same(holder, card.Parent);
        Assert.True(card.GetChild(2).ActiveSelf);
        // By now the others have finished moving 50 units along X, while the picked card is only
        // about halfway to the centre.
        host.RunSeconds(0.56f);
        for (var k = 0; k < others.Length; k++)
        {
            Assert.Equal(before[k].X + 50f, others[k].Transform.Position.X, 3);
        }
        // The centre is the world origin, so the length of the position is the distance still to
        // go.
        Assert.InRange(card.Transform.Position.Length(), 0.3f * from.Length(), 0.7f * from.Length());
        host.RunSeconds(0.4f);
        Assert.InRange(card.Transform.Position.Length(), 0f, 0.1f * from.Length());
        // After 0.96 s the card has all but arrived and the scene is still the old one; the change
        // must follow within the next 0.1 s.
        Assert.Equal(LevelSelectionScene.Name, host.Scene());
        host.RunUntilScene(LoadingScene.Name, 0.1f);
    }

    [Fact]
    public void A_card_whose_name_is_no_number_picks_nothing_and_stays_in_its_slot()
    {
        var host = LevelChoice();
        Flown(host);
        var card = Card(host, 3);
        var slot = card.Parent;
        // Renamed after the fly-in, so only the pick meets a name that cannot be read as a number.
        card.Name = "three";

        host.Click(card);
        host.RunSeconds(2f);

        Assert.Same(slot, card.Parent);
        // Reading with a default of -1 proves that nothing was stored, since 0 would be a real
        // level.
        Assert.Equal(-1, Prefs.GetInt(PrefKeys.LevelSelected, -1));
        Assert.Equal(LevelSelectionScene.Name, host.Scene());
        Assert.Contains(host.Log.TextsOf(Engine.Services.LogLevel.Warning), line => line.Contains("'three'"));
    }

    [Fact]
    public void A_second_tap_while_the_pick_runs_leaves_the_card_in_the_holder()
    {
        var host = LevelChoice();
        Flown(host);
        var card = Card(host, 0);
        var holder = host.Named("Holder");
        var canvas = host.Named("Canvas");
        var canvasChildren = canvas.ChildCount;

        host.Click(card);
        // Counted after the first click, so the picked card is already included and a second move
        // would show as a difference.
        var holderChildren = holder.ChildCount;
        host.RunSeconds(0.3f);
        host.Click(card);

        Assert.Same(holder, card.Parent);
        Assert.Equal(holderChildren, holder.ChildCount);
        Assert.Equal(canvasChildren, canvas.ChildCount);
        // The ignored tap must not hold up the first pick, which still has to reach the loading
        // screen.
        host.RunUntilScene(LoadingScene.Name, 1.5f);
    }

    [Fact]
    public void Every_touch_moves_the_finger_effect_there()
    {
        var host = LevelChoice();

        host.Tap(new Vector2(-3f, 2f));

        Assert.Equal(new Vector3(-3f, 2f, 0f), host.Named("FingerEffect").Transform.Position);
    }

    /// <summary>A chooser of girls: six slots in a holder, each with a button named by its index.</summary>
    private static void GirlChooser(SceneBuilder scene)
    {
        scene.Camera();
        var click = scene.Object("Click").Add(new Engine.Audio.AudioSource { Clip = scene.Sound("pop") });
        var chooser = scene.Object("Chooser").Add<levelSelection>(c =>
        {
            c.clickSound = click;
            c.FingerEffect = scene.Object("Finger").Object;
        });
        var holder = scene.Canvas("Canvas", 10).Stretch("Holder");
        for (var i = 0; i < 6; i++)
        {
            // Slots stand 240 apart from -600 to 600 and are 200 wide, so neighbouring buttons do
            // not overlap and a click hits just one.
            var button = holder.Rect("Slot" + i, -600f + 240f * i, 0f, 200f, 200f).Rect(i.ToString(), 0f, 0f, 200f, 200f);
            // All six buttons call the same method and the binding passes no index.
            button.Button("shell/card.svg").OnClick.Bind(chooser, nameof(levelSelection.girlSelect));
            button.With<ScaleHelper2>(p => p.FinalScale = Vector3.One);
            button.Rect(ShellParts.PickHighlight, 0f, 0f, 50f, 50f);
        }
    }

    /// <summary>
    /// Both scenes run the same chooser. Only the one named "girlSelection" stores the 4; the other
    /// leaves the key unset, which reads as -1, but still moves on.
    /// </summary>
    [Theory]
    [InlineData("girlSelection", 4)]
    [InlineData("someOtherChooser", -1)]
    public void girlSelect_stores_the_girl_only_in_the_girl_choice_and_opens_the_level_choice_two_seconds_later(string sceneName, int stored)
    {
        var host = ShellHost.Game(0.02f, 1, (sceneName, GirlChooser), ShellHost.Stub(LevelSelectionScene.OtherName));
        host.Load(sceneName);
        host.Step();

        host.Click(host.Named("Slot4").FindChild("4")!);

        Assert.Equal(stored, Prefs.GetInt(PrefKeys.GirlSelected, -1));
        // After 98 frames, 1.96 s, the old scene must still be there; the 2 s are over within the
        // next few frames.
        host.RunSeconds(1.96f);
        Assert.Equal(sceneName, host.Scene());
        host.RunUntilScene(LevelSelectionScene.OtherName, 0.1f);
    }
}
