namespace Turnout.Content.People;

/// <summary>The build and wardrobe of a figure. Its skin and the colour of its top come from its materials.</summary>
public sealed record Look(Hair Hair, Color HairColor, Garment Garment, Color Legs)
{
    /// <summary>1 is 1.78 m.</summary>
    public float Size { get; init; } = 1;

    /// <summary>Narrower at the shoulders and the waist.</summary>
    public bool IsSlight { get; init; }

    public bool HasBeard { get; init; }

    public Color Shoes { get; init; } = Palette.Iron;

    /// <summary>Of a hat or a helmet.</summary>
    public Color Hat { get; init; } = Palette.Slate;

    public Color? Backpack { get; init; }

    public Color? Handbag { get; init; }

    public bool HasAirTank { get; init; }
}
