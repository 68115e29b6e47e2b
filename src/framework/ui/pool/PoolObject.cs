namespace PyxaPlugin;

/// <summary>Marks a template that a pool may hold, and tells each copy where it belongs.</summary>
public class PoolObject : Component
{
    public string PoolTag = "";
    public int PoolID;
    public float ActivationTime;

    /// <summary>Seconds after which the copy gives itself back; 0 or less means never.</summary>
    public float Lifetime = -1f;

    private float Timer;

    public void Init(string TagToSet, int IDToSet)
    {
        PoolTag = TagToSet;
        PoolID = IDToSet;
    }

    public override string ToString() => $"{PoolTag} {PoolID} Time: {ActivationTime}";

    internal void RestartLifetime() => Timer = 0f;

    protected override void OnEnable() => ActivationTime = GameTime.SinceSceneLoad;

    protected override void OnUpdate()
    {
        if (Lifetime <= 0f)
        {
            return;
        }

        Timer += GameTime.Delta;
        if (Timer >= Lifetime)
        {
            RestartLifetime();
            SceneObject.PoolDestroy();
        }
    }
}
