namespace Turnout.Game.World;

/// <summary>
/// Owns the streamed city: the map, the pools from which cells and everything in them are lent out, the origin of the grid,
/// and the route that the player follows.
/// </summary>
public sealed partial class RZManager : Behaviour
{
    public const float MediumDrawDistanceSq = 100 * 100;
    public const float NearDrawDistanceSq = 70 * 70;

    private readonly Dictionary<int, Template> _templates = [];
    private readonly Dictionary<int, RZCell> _prototypes = [];

    public static RZManager? Instance => Sole<RZManager>.Instance;

    /// <summary>Mixed into every cell's seed, and so into the choice of cells beyond the map.</summary>
    public int RandomSeed { get; set; }

    public Template[] CellTemplates { get; set; } = [];

    public Template[] Assets { get; set; } = [];

    /// <summary>The arrows for a left turn, a right turn and straight on.</summary>
    public Template[] DirectionTemplates { get; set; } = [];

    /// <summary>The cell templates by id.</summary>
    public IReadOnlyDictionary<int, Template> Templates => _templates;

    /// <summary>Whether a drive can begin.</summary>
    public bool IsReady() => MapName is not null && (RZMinimap.Instance?.IsReady() ?? true);

    /// <summary>The cell that a template builds, for reading its roads and slots without spawning it.</summary>
    public RZCell Prototype(int templateId) => _prototypes[templateId];

    /// <summary>Takes the spawn point away and releases every live cell; the map stays.</summary>
    public void ResetMap()
    {
        ForgetSpawn();
        while (_visibleCells.Count > 0)
            ReleaseCell(_visibleCells[^1]);
    }

    /// <summary>Forgets the map as well, and destroys the pooled cells and assets.</summary>
    public void ClearWorld()
    {
        ResetMap();
        _cellCache.DestroyAll();
        _assetCache.DestroyAll();
        _cells.Clear();
        (_worldX, _worldY) = (0, 0);
    }

    protected override void OnWake()
    {
        Sole<RZManager>.Instance = this;
        CatalogueCells();
        CatalogueAssets();

        // Somebody may walk by at any moment, and in any look.
        foreach (var walker in NPCTemplates)
            walker.PrepareSoon();
    }

    protected override void OnFirstFrame()
    {
        if (LoadMap)
            LoadWorld(SavePath);
    }

    private void CatalogueCells()
    {
        foreach (var template in CellTemplates)
        {
            var cell = template.Prototype.Require<RZCell>();
            if (!_templates.TryAdd(cell.TemplateId, template))
            {
                App.Log.Error($"The cell template {template.Name} has the same id as {_templates[cell.TemplateId].Name}.");
                continue;
            }

            _prototypes[cell.TemplateId] = cell;
            OfferToFringe(cell);
        }
    }
}
