using Turnout.Platform.Graphics;

namespace Turnout.Content.Buildings;

/// <summary>One face of a building, seen from outside: x runs along it from its middle, y up, and -z out of it.</summary>
internal readonly record struct Wall(MeshBuilder Mesh, float Length, Lot Lot)
{
    /// <summary>How far each layer of flat detail stands off the one behind it, so that the two never flicker.</summary>
    public const float Proud = 0.04f;

    private const int PaneNumbers = 40;

    public Wall Part(float x, float length) => new(Mesh.At(x, 0, 0), length, Lot);

    /// <summary>The middles of equal bays about as wide as asked.</summary>
    public float[] Bays(float width)
    {
        int count = Math.Max(1, (int)MathF.Round(Length / width));
        float length = Length;
        return [.. Enumerable.Range(0, count).Select(bay => length * ((bay + 0.5f) / count - 0.5f))];
    }

    /// <summary>A flat patch that rises from height y.</summary>
    public void Patch(Finish finish, float x, float y, float width, float height, int layer = 1) =>
        Mesh.Panel(finish, new(x, y + height / 2, -Proud * layer), width, height);

    /// <summary>
    /// Glazing of one or more panes. They are numbered at random, since the number decides which are lit at night.
    /// </summary>
    public void Panes(Finish frame, float x, float y, float width, float height, int across = 1, int up = 1)
    {
        Vector2 first = new(Lot.Dice.Range(0, PaneNumbers), Lot.Dice.Range(0, PaneNumbers));
        float left = x - width / 2, right = x + width / 2, z = -2 * Proud;
        Mesh.Quad(frame, new(left, y, z), new(left, y + height, z), new(right, y + height, z), new(right, y, z),
            first, first + new Vector2(across, up));
    }

    public void Window(float x, float y, float width = 1.2f, float height = 1.6f, Color? shutters = null, bool sill = true)
    {
        Panes(new Finish(Palette.Trim, Surface.Window), x, y, width, height);
        if (shutters is { } color)
            Patch(new Finish(color, Surface.Planks), x, y, width * 1.8f, height);
        if (sill)
            Ledge(Palette.Trim, x, y - 0.12f, width + 0.25f, 0.12f, 0.2f);
    }

    /// <summary>Rows of windows, one to a bay.</summary>
    public void Windows(float y, int rows, float storey, float bay = 2.6f, Color? shutters = null, bool sills = false)
    {
        for (int row = 0; row < rows; row++)
        {
            foreach (float x in Bays(bay))
                Window(x, y + row * storey, shutters: shutters, sill: sills);
        }
    }

    /// <summary>
    /// A thin shelf: its front and its underside, which is all that the street sees, and its top for the shadow.
    /// </summary>
    public void Ledge(Finish finish, float x, float y, float width, float height, float reach)
    {
        Mesh.Panel(finish, new(x, y + height / 2, -reach), width, height);
        Mesh.Floor(finish, x - width / 2, -reach, x + width / 2, 0, y + height);
        Mesh.Scaled(1, -1, 1).Floor(finish, x - width / 2, -reach, x + width / 2, 0, -y);
    }

    public void Door(float x, Color color, float width = 1.05f)
    {
        Patch(Palette.Trim, x, 0, width + 0.36f, 2.55f, layer: 2);
        Patch(new Finish(color, Surface.Gloss), x, 0, width, 2.35f, layer: 3);
        Patch(Finishes.Lamp.Shaded(0.8f), x, 1.55f, width * 0.55f, 0.55f, layer: 4);
        Mesh.Block(Palette.Stone, new(x, 0, -0.25f), new(width + 0.6f, 0.18f, 0.5f));
    }

    /// <summary>A little pitched roof over a door.</summary>
    public void Porch(float x, Finish roof) =>
        Mesh.Extrude(roof, Axis.Z, -0.9f, 0, (x - 1.15f, 2.55f), (x, 3.25f), (x + 1.15f, 2.55f));

    public void RollerDoor(float x, float width, float height, Color color, Color frame)
    {
        Patch(frame, x, 0, width + 0.4f, height + 0.2f, layer: 2);
        Patch(new Finish(color, Surface.Shutter), x, 0, width, height, layer: 3);
    }

    /// <summary>A painted shop front over the whole wall, 3.7 high: glazing, a door and a name board.</summary>
    public void Shop(string name, Color color)
    {
        float glass = Length - 2.3f;
        Patch(color, 0, 0, Length - 0.3f, 3.1f);
        int panes = (int)MathF.Ceiling(glass / 2.2f);
        Panes(new Finish(color, Surface.ShopWindow), -0.65f, 0.6f, glass, 2.3f, panes);
        foreach (float x in Part(-0.65f, glass).Bays(glass / panes))
            Part(x - 0.65f, glass / panes - 0.4f).Wares();
        Panes(new Finish(Palette.Trim, Surface.ShopWindow), Length / 2 - 1.05f, 0.05f, 1.05f, 2.5f);
        Sign(name, color, 0, 3, Length - 0.3f, 0.8f);
    }

    /// <summary>A board on a bracket, to be seen along the street: a lit face on each side with two lines of a name.</summary>
    public void HangingSign(float x, float y, Color color)
    {
        const float Thickness = 0.06f, Width = 0.9f, Height = 0.8f, Lift = 0.005f;
        Mesh.Block(Palette.Iron, new(x, y + 0.45f, -0.6f), new(0.06f, 0.06f, 1.2f));
        var board = Mesh.At(x, y, -0.7f);
        board.Box(color, default, new(Thickness, Height, Width));
        board.MirroredInX(side =>
        {
            var face = side.Turned(90);
            face.Panel(new Finish(Palette.Trim, Surface.NightGlow), new(0, 0, -Thickness / 2 - Lift), Width - 0.2f, Height - 0.2f);
            face.Panel(color, new(0, 0.08f, -Thickness / 2 - 2 * Lift), 0.5f, 0.09f);
            face.Panel(color, new(0, -0.09f, -Thickness / 2 - 2 * Lift), 0.34f, 0.07f);
        });
    }

    public void Sign(string text, Color board, float x, float y, float width, float height)
    {
        const float Thickness = 0.24f;
        Mesh.Box(board, new(x, y + height / 2, -Thickness / 2), new(width, height, Thickness));
        float letters = MathF.Min(height * 0.55f, (width - 0.6f) / MeshBuilder.LetteringWidth(text, 1));
        Mesh.Lettering(new Finish(Palette.Trim, Surface.NightGlow), text, new(x, y + height / 2, -Thickness - Proud), letters);
    }

    /// <summary>A striped canvas that slopes out from height y.</summary>
    public void Awning(float x, float y, float width, Color color)
    {
        const float Reach = 1.3f, Drop = 0.5f, Valance = 0.2f;
        int stripes = (int)(width / 0.6f) | 1;
        for (int i = 0; i < stripes; i++)
        {
            Finish cloth = i % 2 == 0 ? color : Palette.Trim;
            float left = x + width * ((float)i / stripes - 0.5f), right = left + width / stripes;
            Mesh.Quad(cloth, new(left, y - Drop, -Reach), new(left, y, 0), new(right, y, 0), new(right, y - Drop, -Reach));
            Mesh.Panel(cloth, new((left + right) / 2, y - Drop - Valance / 2, -Reach), right - left, Valance);
        }
        float from = x - width / 2, to = x + width / 2;
        Mesh.Quad(color, new(to, y - Drop, -Reach), new(to, y, 0), new(from, y, 0), new(from, y - Drop, -Reach));
    }

    public void Balcony(Finish rail, float x, float y, float width, float reach = 1.1f)
    {
        Mesh.Box(Palette.Trim, new(x, y, -reach / 2), new(width + 0.1f, 0.16f, reach + 0.1f));
        Mesh.Block(rail, new(x, y, -reach / 2), new(width, 1, reach), top: rail.Shaded(0.5f));
    }

    public void FlowerBox(float x, float y, Color flowers)
    {
        Ledge(new Finish(Palette.Leaf, Surface.Foliage), x, y - 0.3f, 1.3f, 0.24f, 0.32f);
        // The flowers stand a little proud of a sill at the box's own height, or the two would flicker.
        Ledge(new Finish(flowers, Surface.Foliage), x, y - 0.04f, 1.2f, 0.16f, 0.28f);
    }

    public void Clock(float y, float radius)
    {
        var dial = Mesh.At(0, y, 0);
        dial.Pitched(-90).Disc(Palette.Iron, new(0, Proud, 0), radius * 1.15f, sides: 12);
        dial.Pitched(-90).Disc(new Finish(Palette.Trim, Surface.NightGlow), new(0, 2 * Proud, 0), radius, sides: 12);
        dial.Rolled(55).Panel(Palette.Iron, new(0, radius * 0.25f, -3 * Proud), radius * 0.15f, radius * 0.6f);
        dial.Rolled(-60).Panel(Palette.Iron, new(0, radius * 0.38f, -3 * Proud), radius * 0.1f, radius * 0.85f);
    }

    /// <summary>A round-headed opening that rises from height y.</summary>
    public void Arch(Finish finish, float x, float y, float width, float height, int layer = 2)
    {
        (float, float)[] outline =
            [(x + width / 2, y), (x - width / 2, y), .. Outlines.Arc(x, y + height - width / 2, width / 2, 180, 0, 4)];
        Mesh.Polygon(finish, MeshBuilder.Section(Axis.Z, -Proud * layer, outline));
    }

    /// <summary>Two shelves of goods in one pane of a shop window.</summary>
    private void Wares()
    {
        foreach (float y in (float[])[0.8f, 1.55f])
        {
            Patch(Palette.Cream.Shaded(0.75f), 0, y - 0.05f, Length, 0.05f, layer: 3);
            foreach (float x in Bays(0.55f))
            {
                var color = Color.Lerp(Lot.Dice.Pick(Finishes.Accents), Palette.Cream, Lot.Dice.Range(0f, 0.6f));
                Patch(color.Shaded(0.85f), x, y, Lot.Dice.Range(0.2f, 0.42f), Lot.Dice.Range(0.2f, 0.5f), layer: 3);
            }
        }
    }
}
