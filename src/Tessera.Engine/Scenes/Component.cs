namespace Tessera.Engine;

/// <summary>A piece of behaviour on a scene object. Override the hooks that it needs.</summary>
public abstract partial class Component : Entity
{
    bool created;

    protected Component() => Kind = ComponentKind.Of(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentKind Kind { get; }
    internal bool Started { get; set; }

    /// <summary>A bit for each recurring hook in whose list this component stands.</summary>
    internal int Listed { get; set; }

    public override void DestroyNow()
    {
        if (Destroyed)
            return;
        Retire();
        MarkDestroyed();
        Owner.Remove(this);
    }

    public override string ToString() => $"{Owner?.Name} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active in a loaded scene, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step of any kind.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After frame steps and timed tasks: where clips, particles and agents move things.</summary>
    protected virtual void OnAnimate() { }

    protected virtual void OnLateFrame() { }

    /// <summary>The immediate-mode pass.</summary>
    protected virtual void OnGui() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Makes the calls that a change of activity asks for.</summary>
    internal void Refresh()
    {
        if (Owner is null || Destroyed)
            return;
        if (!created && Owner.IsActive)
        {
            created = true;
            Call(Hook.Create);
        }
        SetRunning(created && Enabled && Owner.IsActive);
    }

    internal void Retire()
    {
        Enabled = false;
        if (!created)
            return;
        Call(Hook.Destroy);
    }

    internal void MarkDestroyed() => Destroyed = true;

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            World.Current.LifeCycle.Enlist(this);
        Call(running ? Hook.Enable : Hook.Disable);
    }

    void Dispatch(Hook hook)
    {
        // csharpier-ignore
        switch (hook)
        {
            case Hook.PhysicsStep: OnPhysicsStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.Animate: OnAnimate(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Gui: World.Current.Ui.Gui.BeginComponent(); OnGui(); break;
            case Hook.Create: OnCreate(); break;
            case Hook.Enable: OnEnable(); break;
            case Hook.Start: OnStart(); break;
            case Hook.Disable: OnDisable(); break;
            case Hook.Destroy: OnDestroy(); break;
        }
    }
}
