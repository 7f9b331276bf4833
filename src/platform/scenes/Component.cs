namespace Turnout.Platform;

/// <summary>
/// One ability of a <see cref="SceneObject"/>. It wakes once, the first time its object is active, and is live whenever it
/// is enabled and its object is active.
/// </summary>
public abstract class Component
{
    /// <summary>The object that this component was added to.</summary>
    public SceneObject Owner { get; private set; } = null!;

    public Transform Transform => Owner.Transform;
    public App App => Owner.App;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsAwake)
                Refresh();
        }
    } = true;

    public bool IsAwake { get; private set; }

    /// <summary>True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public override string ToString() => $"{GetType().Name} of {Owner}";

    /// <summary>Runs once, the first time the object is active, also when this component is disabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only for a component that has woken.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Lets a platform base class follow <see cref="IsLive"/> without relying on overrides to call it.</summary>
    private protected virtual void LivenessChanged() { }

    /// <summary>The object was deactivated or this component destroyed, whether or not it was enabled.</summary>
    private protected virtual void LeftScene() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner is not null)
            throw new InvalidOperationException($"{this} cannot be added to {owner} as well.");
        Owner = owner;
        owner.App.Scenes.LiveComponents++;
    }

    /// <summary>Wakes, enables or disables the component to match its object. Any of its calls may change that again.</summary>
    internal void Refresh()
    {
        if (IsDestroyed)
            return;

        if (!Owner.IsActiveInScene)
        {
            LeftScene();
        }
        else if (!IsAwake)
        {
            IsAwake = true;
            Guarded(static component => component.OnWake());
        }

        SetLive(Enabled && Owner.IsActiveInScene && !IsDestroyed);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetLive(false);
        if (IsAwake)
            Guarded(static component => component.OnDestroyed());
        IsDestroyed = true;
        App.Scenes.LiveComponents--;
        LeftScene();
    }

    private void SetLive(bool live)
    {
        if (IsLive == live)
            return;

        IsLive = live;
        LivenessChanged();
        Guarded(live ? static component => component.OnEnabled() : static component => component.OnDisabled());
    }

    private void Guarded(Action<Component> call)
    {
        try
        {
            call(this);
        }
        catch (Exception exception)
        {
            App.Log.Fault(exception, this);
        }
    }
}
