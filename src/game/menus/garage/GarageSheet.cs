/*
 * Owns the vehicle model in the showroom and opens the pages that change it. SpawnVehicle replaces
 * the model when the id changes, SetProperties dresses it from the saved vehicle, and VIM hands
 * its controller to the pages for paints, wheels and accessories. Those pages may leave previews
 * on the model, so each return to this page restores the player's own vehicle and its fitted
 * parts.
 */
using Turnout.Game.Core;
using Turnout.Game.Vehicles;
using Turnout.Platform.Graphics;
using Turnout.Platform.Physics;
using Turnout.Platform.UI;

namespace Turnout.Game.Menus;

/// <summary>Keeps the showroom's model of a vehicle, and leads to the pages that sell vehicles and parts.</summary>
public sealed class GarageSheet : KVMenuSheet
{
    private const float ListTransitionTime = 0.6f;
    private const float PaintTransitionTime = 1;
    private const float HomeFixUpDelay = 2.3f;
    private const float FrontSpringShare = 0.9f;
    private const float RearSpringShare = 1.1f;
    private const float Clean = 1;

    private SceneObject? _activeVehicle;
    /// <summary>
    /// The id last asked for, kept even if it had no template and the showroom is empty; -1 before
    /// the first call.
    /// </summary>
    private int _spawnedid = -1;

    public required Camera cam { get; init; }
    public LCDVehicle? LCD { get; init; }
    public required MenuSheet VehiclesSheet { get; init; }
    public required MenuSheet Pumps { get; init; }
    public required MenuSheet PowerTrain { get; init; }
    public required WheelsSheet Wheels { get; init; }
    public required PaintsSheet Paints { get; init; }
    public required AccessoriesSheet Accessories { get; init; }
    public required Transform VehicleSpawnLocation { get; init; }
    public required PathTween ToWheelsAnim { get; init; }
    public required PathTween ToAccessoriesAnim { get; init; }

    /// <summary>The controller of the model; none while the showroom is empty.</summary>
    public VehicleInputManager? VIM => _activeVehicle?.Get<VehicleInputManager>();

    public void SpawnVehicle(int id)
    {
        // Asking for the same vehicle keeps the model, and with it any previewed parts;
        // ResetProperties removes those.
        if (id == _spawnedid)
            return;

        // At once, or the new model would stand inside the old one for a physics step.
        _activeVehicle?.DestroyNow();
        (_activeVehicle, _spawnedid) = (null, id);
        if (Data.GetVehicle(id) is not { Template: { } template } vehicle)
            return;

        _activeVehicle = template.Instantiate(VehicleSpawnLocation.Position, VehicleSpawnLocation.Rotation);
        var controller = _activeVehicle.Require<VehicleInputManager>();
        // The model is only for show, so its controller must not drive it. Its methods can still
        // be called while it is disabled.
        controller.Enabled = false;
        foreach (var item in controller.InteriorObjects.Concat(controller.ExteriorObjects))
            item.Active = false;

        _activeVehicle.Require<Drivetrain>().canStall = true;
        SetProperties(vehicle);
        controller.SetSuspensionProperties(_activeVehicle.Require<Body>().Mass, FrontSpringShare, RearSpringShare);
    }

    /// <summary>Gives the model the parts that are fitted to the vehicle, in place of any preview.</summary>
    public void SetProperties(VehicleProperties? vp)
    {
        // An empty showroom or an unknown vehicle leaves both the model and the display unchanged.
        if (vp == null || VIM is not { } controller)
            return;

        controller.SetProperties(vp);
        LCD?.SetVehicle(vp, controller.Owner.Get<Drivetrain>());
    }

    public void ResetProperties() => SetProperties(Data.GetVehicle(_spawnedid));

    /// <summary>
    /// Sets the saved vehicle and the model separately, because the model holds its own value and
    /// would otherwise look dirty until its properties are next applied.
    /// </summary>
    public void WashVehicle()
    {
        // The vehicle page may be previewing another one.
        CurrentVehicle?.Dirt = Clean;
        // Only a model of the player's own vehicle is cleaned; a previewed one keeps its look.
        if (_spawnedid == Local.VehicleID)
            VIM?.Dirt = Clean;
    }

    public override void OnFadeInStarted()
    {
        // The vehicle page may have left another model here. If the id is already right this does
        // nothing, which is why the parts are reset separately afterwards.
        SpawnVehicle(Local.VehicleID);
        ResetProperties();
    }

    public void OnVehicles() => Manager.ActivateSheet(VehiclesSheet, transitionTime: ListTransitionTime);

    public void OnPowertrain() => Manager.ActivateSheet(PowerTrain, transitionTime: ListTransitionTime);

    public void OnPumps() => Manager.ActivateSheet(Pumps, transitionTime: ListTransitionTime);

    public void OnPaints()
    {
        // Assigns and tests in one step: the page always gets the current controller, even null,
        // so it cannot keep one from a destroyed model. With an empty showroom the page does not
        // open.
        if ((Paints.VIM = VIM) != null)
            Manager.ActivateSheet(Paints, transitionTime: PaintTransitionTime);
    }

    public void OnWheels()
    {
        // Same handover as for paints, but GoTo also takes the camera path to the wheels.
        if ((Wheels.VIM = VIM) != null)
            GoTo(Wheels, ToWheelsAnim);
    }

    public void OnAccessories()
    {
        if ((Accessories.VIM = VIM) != null)
            GoTo(Accessories, ToAccessoriesAnim);
    }

    public override void OnPrevButton()
    {
        base.OnPrevButton();
        // Started after the base call has begun the page change, and given the previous sheet as
        // its target.
        StartRoutine(CameraFixUp.ToHome(Manager, PrevSheet, cam, HomeFixUpDelay));
    }
}
