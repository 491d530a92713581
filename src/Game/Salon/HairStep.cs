namespace Game.Salon;

/// <summary>The hair step whose tool the hair points answer: the style brush, the colour brush or a curler.</summary>
internal enum HairStep
{
    None,
    Style,
    Colour,
    Curler,
}
