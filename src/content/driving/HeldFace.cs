using Turnout.Platform.UI;

namespace Turnout.Content.Driving;

/// <summary>A pedal or a steering control: it shows that it is held, and is never clicked, so it makes no sound.</summary>
internal sealed class HeldFace : Control;
