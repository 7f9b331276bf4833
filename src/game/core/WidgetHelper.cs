using Turnout.Platform.UI;

namespace Turnout.Game.Core;

/// <summary>Points handlers to the parts of a control that they recolour or give a new text.</summary>
public sealed class WidgetHelper : Component
{
    public SceneObject[] Objects { get; set; } = [];
    public Widget[] Widgets { get; set; } = [];
    public object? Tag { get; set; }
}
