namespace Turnout.Game.World;

/// <summary>Alternates between an asset template and its cheaper twin: the higher the level, the more of the twin.</summary>
public sealed class RZQuality(int normalTemplateId, int lowTemplateId)
{
    private int _count;

    public int GetNextTemplateId(int quality) => quality == 0 || _count++ % (quality + 1) == 0 ? normalTemplateId : lowTemplateId;

    public void Reset() => _count = 0;
}
