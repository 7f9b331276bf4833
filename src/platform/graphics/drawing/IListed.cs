namespace Turnout.Platform.Graphics;

/// <summary>A member of a <see cref="Roster{T}"/>, which remembers its place there.</summary>
internal interface IListed
{
    int Slot { get; set; }
}
