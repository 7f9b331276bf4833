namespace Turnout.Content.City;

/// <summary>A line of road paint.</summary>
public sealed record Stripe(Course Course, float Width = 0.18f, bool Dashed = false);
