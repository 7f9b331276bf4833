using Turnout.Game.Core;
using Turnout.Game.World;
using Turnout.Platform.Audio;
using Turnout.Platform.Graphics;

namespace Turnout.Game.Gameplay;

/// <summary>A place that can burn. It shows an intact building, or one level of its fire, burning or burnt out.</summary>
public sealed partial class RZFire : RZAsset
{
    // Weak, so that a drive which ends with the truck at a site is not kept whole by it.
    private static readonly PerApp<WeakReference<RZFire>?> Current = new();

    private IFireControl? _rzg;
    private FireTriggerHelper _firetrigger = null!;
    private Hose _hose = null!;
    private SoundSource _waterAudio = null!;

    /// <summary>The site whose trigger holds the player's vehicle.</summary>
    public static RZFire? current
    {
        get => Current.Value is { } held && held.TryGetTarget(out var site) ? site.IfAlive() : null;
        set => Current.Value = value is null ? null : new WeakReference<RZFire>(value);
    }

    /// <summary>The key of the site's fire record.</summary>
    public int Number { get; set; }

    public FireCategory FireCat { get; init; } = FireCategory.eNormal;

    /// <summary>The intact building.</summary>
    public required SceneObject DefaultObject { get; init; }

    /// <summary>Rises where water meets fire. The sound source on its object is the water's.</summary>
    public required ParticleEmitter Steam { get; init; }

    public required SceneObject Hose { get; init; }

    public required FireLod[] Lods { get; init; }

    /// <summary>The level last shown; none before the first fire.</summary>
    public FireLod? ActiveLod { get; private set; }

    public int LodIdx { get; private set; }

    public FireObjectData? FOD { get; private set; }

    public bool Extinguished => ActiveLod?.Health == 0;

    public bool EnableTrigger
    {
        set => _firetrigger.Owner.Active = value;
    }

    public int GetMaxLod() => Lods.Length - 1;

    public override object? SerializeCustom() => new List<object?> { Number };

    public override void DeSerializeCustom(object? custom)
    {
        if (custom is List<object?> { Count: > 0 } payload)
            Number = KVTools.GetInt(payload[0]);

        Reset();
        Control?.OnFireAssetLoaded(this);
    }

    public void Reset()
    {
        FindParts();
        DefaultObject.Active = true;
        foreach (var lod in Lods)
            lod.LodObject.Active = false;
        Steam.Rate = 0;
        Hose.Active = false;
        EnableTrigger = false;
        (_vim, FOD) = (null, null);
    }

    /// <summary>Shows the record's level: alight and open to a fight while the record burns, cold while it rests.</summary>
    public void Initialize(FireObjectData fod)
    {
        ActiveLod?.LodObject.Active = false;
        FOD = fod;

        // The level may come from a save that was written for other content.
        LodIdx = Math.Clamp(fod.FireLod, 0, GetMaxLod());
        ActiveLod = Lods[LodIdx];
        foreach (var fire in ActiveLod.Fires)
            fire.Initialize(fod, App.Random);

        ActiveLod.LodObject.Active = true;
        DefaultObject.Active = false;
        EnableTrigger = Enabled = fod.FireTime != 0;
    }

    internal IFireControl? Control => _rzg ??= App.Scenes.Find<IFireControl>();

    protected override void OnWake() => FindParts();

    protected override void OnFrame()
    {
        if (ActiveLod is not { } lod)
            return;

        if (_ui is { } ui)
            Fight(lod, ui);
        RaiseSteam(lod);
        foreach (var fire in lod.Fires)
            fire.Update(Clock.DeltaTime);
    }

    // A site is given its payload before it is first shown, and so before it wakes.
    private void FindParts()
    {
        _firetrigger ??= Owner.GetInChildren<FireTriggerHelper>(includeInactive: true)!;
        _hose ??= Hose.Require<Hose>();
        _waterAudio ??= Steam.Owner.Require<SoundSource>();
    }
}
