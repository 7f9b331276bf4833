namespace Turnout.Game.Core;

/// <summary>Something the garage sells. All items of all vehicles and the depot share one range of ids.</summary>
public abstract class ItemProperties : Component, IForSale
{
    /// <summary>The id of the item of each kind that a vehicle comes with.</summary>
    public const int DefaultId = 0;

    public int ID { get; set; } = -1;

    public string Name { get; set; } = "";

    public int Price { get; set; }

    /// <summary>The fires to put out before it is sold: with its vehicle, or in all for a depot upgrade.</summary>
    public int UnlockValue { get; set; }

    public bool Owned
    {
        get => IsOwned(ID);
        set
        {
            if (ID <= DefaultId)
                return;
            if (value)
                LocalPlayer.Instance.AddItem(ID);
            else
                LocalPlayer.Instance.RemoveItem(ID);
        }
    }

    internal static bool IsOwned(int id) => id == DefaultId || LocalPlayer.Instance.IsItem(id);
}
