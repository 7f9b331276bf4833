using Turnout.Game.Vehicles;

namespace Turnout.Game.Menus;

/// <summary>
/// A list whose entries are previewed on the showroom's model. It remembers its place for as long as that stands.
/// </summary>
public abstract class ShowroomListSheet : ListSheet
{
    public VehicleInputManager? VIM
    {
        get;
        set
        {
            if (field != value)
                Current = null;

            field = value;
        }
    }
}
