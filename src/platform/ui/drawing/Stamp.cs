namespace Turnout.Platform.UI;

/// <summary>A glyph or icon in the atlas: the pixels it covers around its origin, and its texture coordinates.</summary>
internal readonly record struct Stamp(Box Pixels, Box Place);
