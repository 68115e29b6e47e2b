namespace Engine;

/// <summary>A behaviour on a <see cref="SceneObject"/>. Every subclass needs a parameterless constructor.</summary>
public abstract partial class Component : Entity
{
    private bool _enabled = true;
    private bool _created;
    private bool _creating;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal bool Started { get; private set; }

    internal bool StartQueued { get; set; }

    internal int UpdateSlot = -1;

    internal int LateUpdateSlot = -1;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetInChildren<T>(includeInactive);

    public override string ToString() => $"{SceneObject?.Name} ({GetType().Name})";

    /// <summary>Runs once, when the object is first active, also on a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Runs once, before the first update.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs only on a component whose <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected virtual void OnAppPause(bool paused) { }

    /// <summary>Brings the callbacks in line with the flags. Any callback may change those flags again.</summary>
    internal void Refresh()
    {
        if (SceneObject is null || IsDestroyed || _creating)
        {
            return;
        }

        if (!_created && SceneObject.IsActiveInHierarchy)
        {
            _created = _creating = true;
            Guard.Run(this, static c => c.OnCreate());
            _creating = false;
        }

        SetRunning(_enabled && SceneObject.IsActiveInHierarchy && !IsDestroyed);
    }

    internal void RunStart()
    {
        Started = true;
        Guard.Run(this, static c => c.OnStart());
    }

    internal void RunUpdate() => OnUpdate();

    internal void RunLateUpdate() => OnLateUpdate();

    internal void RunAppPause(bool paused) => OnAppPause(paused);

    internal void TearDown()
    {
        if (IsDestroyed)
        {
            return;
        }

        _enabled = false;
        SetRunning(false);
        if (_created)
        {
            Guard.Run(this, static c => c.OnDestroy());
        }

        MarkDestroyed();
    }

    private void SetRunning(bool running)
    {
        if (running == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = running;
        SceneObject.World.Callbacks.SetRunning(this, running);
        Guard.Run(this, running ? static c => c.OnEnable() : static c => c.OnDisable());
    }
}
