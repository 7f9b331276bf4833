namespace Turnout.Game.Core;

/// <summary>A vehicle, part or depot upgrade, as a shop sees it.</summary>
public interface IForSale
{
    int ID { get; }

    string Name { get; }

    /// <summary>Below 0 it cannot be bought.</summary>
    int Price { get; }

    /// <summary>The fires to put out before it is sold.</summary>
    int UnlockValue { get; }

    bool Owned { get; set; }
}
