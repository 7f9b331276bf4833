namespace Turnout.Platform.UI;

/// <summary>
/// A screen of the second family of controls, which a layer over the game uses for its own. The family is sorted, scaled
/// and drawn as every screen is, and shares <see cref="Label"/> and <see cref="Sprite"/>; its controls are types of their
/// own so that they can be found without finding the game's.
/// </summary>
public sealed class Canvas : UiRoot
{
    public const int HighestOrder = 32767;
}
