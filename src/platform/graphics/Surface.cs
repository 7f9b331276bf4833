namespace Turnout.Platform.Graphics;

/// <summary>
/// What a face is made of. The shader draws the pattern and sheen of each kind over the vertex colour, so one mesh can mix
/// them all. Patterns read the vertex's uv in metres, u along and v up the face, except where a kind says otherwise.
/// </summary>
public enum Surface : byte
{
    Plain,
    Plaster,
    Brick,
    Stone,
    Concrete,

    /// <summary>A concrete floor under a roof, which no snow reaches.</summary>
    Screed,
    RoofTile,

    /// <summary>Boards that run along u.</summary>
    Planks,

    /// <summary>Corrugated sheet whose ribs run along v.</summary>
    Ribbed,

    /// <summary>The narrow metal slats of a roller shutter, along u.</summary>
    Shutter,

    /// <summary>A plastered wall with a framed window in every unit square of uv: u counts bays, v storeys.</summary>
    Facade,

    /// <summary>A window that fills every unit square of uv, framed in the vertex colour. Some are lit at night.</summary>
    Window,

    /// <summary>Like <see cref="Window"/>, with a thin frame and no bars, and always lit at night.</summary>
    ShopWindow,

    /// <summary>Reflecting glass of the vertex colour that is never lit from inside.</summary>
    Glass,
    Asphalt,

    /// <summary>Road paint. It wins over the surface it lies on, so a centimetre of lift never flickers.</summary>
    Marking,
    Paving,
    Grass,
    Foliage,
    Water,
    Snow,

    /// <summary>Glossy bodywork that takes the colour of a <see cref="Material.Paint"/> material.</summary>
    Paint,

    /// <summary>As glossy as <see cref="Paint"/>, but it keeps its own colour under a paint material.</summary>
    Gloss,
    Metal,
    Chrome,
    Rubber,

    /// <summary>A lamp that shines with its material's "_Intensity" and shows a dull lens at 0.</summary>
    Glow,

    /// <summary>A lamp or sign that shines only at night.</summary>
    NightGlow,

    /// <summary>A tree's trunk, drawn plain. Like <see cref="Foliage"/> it gives way to a camera that keeps something in sight.</summary>
    Bark,
}
