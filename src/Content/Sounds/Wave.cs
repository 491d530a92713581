namespace Content.Sounds;

/// <summary>Oscillator shapes, from soft to bright.</summary>
internal enum Wave
{
    Sine,
    Triangle,
    Square,
}
