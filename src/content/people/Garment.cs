namespace Turnout.Content.People;

/// <summary>What a figure wears above its legs.</summary>
public enum Garment
{
    Shirt,
    Jumper,
    Jacket,
    Coat,
    Dress,

    /// <summary>A firefighter's heavy coat with its bands, and gloves and boots.</summary>
    FireKit,
}
