namespace PyxaPlugin;

/// <summary>A component of which one instance lives at a time. A subclass registers under its base's type.</summary>
public class AManager<T> : Component
    where T : AManager<T>
{
    protected bool bInitialized;

    private static readonly WorldLocal<Registration> Shared = new(() => new Registration());

    public delegate void InitComplete();

    public static event InitComplete? EventInitComplete
    {
        add => Shared.Value.InitComplete += value;
        remove => Shared.Value.InitComplete -= value;
    }

    /// <summary>The manager, made on first use. It is registered after <see cref="Init"/>: don't ask there.</summary>
    public static T I
    {
        get
        {
            if (!Exist)
            {
                Create();
            }

            return Instance!;
        }
    }

    public static bool Exist => Instance is not null;

    public static T? Instance
    {
        get => Shared.Value.Manager.OrNull();
        private set => Shared.Value.Manager = value;
    }

    public virtual bool DontDOnLoad => false;

    public static void Create() => Instance = new SceneObject(typeof(T).Name).Add(Activator.CreateInstance<T>());

    public static void Destroy(bool immediate)
    {
        if (immediate)
        {
            Instance?.SceneObject.DestroyNow();
        }
        else
        {
            Instance?.SceneObject.Destroy();
        }

        Instance = null;
    }

    public virtual void Init()
    {
    }

    /// <summary>For the owner to call once the game is ready.</summary>
    public virtual void StartUp()
    {
    }

    protected override void OnCreate()
    {
        if (!Exist)
        {
            if (!bInitialized)
            {
                InternalInit();
            }

            Instance = (T)this;
        }
        else if (Instance != this)
        {
            SceneObject.Destroy();
            Log.Error("Two singletons at a time!");
        }
    }

    protected void InternalInit()
    {
        if (DontDOnLoad)
        {
            SceneObject.KeepAcrossScenes();
        }

        Init();
        bInitialized = true;
        Shared.Value.InitComplete?.Invoke();
    }

    private sealed class Registration
    {
        public T? Manager;
        public InitComplete? InitComplete;
    }
}
