namespace Turnout.Content.People;

/// <summary>What a figure has on its head.</summary>
public enum Hair
{
    Short,
    Bob,
    Ponytail,
    Bun,
    Curls,
    Cap,
    Hat,
    Helmet,
}
