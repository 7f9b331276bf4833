using Turnout.Platform.UI;

namespace Turnout.Content.Screens;

/// <summary>An empty dialog.</summary>
/// <param name="Root">
/// Switched off, with a <see cref="FadeTween"/>. It shields the screen; the dialog's behaviour goes here.
/// </param>
/// <param name="Body">The card below the title, inside its margins.</param>
/// <param name="Title">The heading beside the icon.</param>
public sealed record DialogFrame(SceneObject Root, SceneObject Body, Label Title);
