/*
 * Looks up pools by tag for static callers, who reach the scene's manager through Instance. Init
 * indexes the listed scene objects by name, builds a pool for each row and finds the main camera.
 * Add only lists a row for Init, while RuntimeAdd builds its pool at once. Requests go through
 * FindPool, and PutBack finds the way home from the tag and id that the copy carries.
 */
namespace PyxaPlugin;

/// <summary>A scene's ready-made copies of short-lived things, by tag. Without one, requests give nothing.</summary>
public partial class TheObjectPool : AManager<TheObjectPool>
{
    public Camera? Cam;
    public List<Pool> Pools = [];
    public List<SceneObject> SceneObjects = [];
    public List<Material> Materials = [];

    private readonly Dictionary<string, GOPool> PoolDict = [];
    private readonly Dictionary<string, SceneObject> SceneObjDic = [];

    public static SceneObject? Get(string? Tag, bool bSetPosAndRot = true) =>
        Get(Tag, Vector3.Zero, Quaternion.Identity, bSetPosAndRot);

    public static SceneObject? Get(string? Tag, Vector3 Position, Quaternion Rotation, bool bSetPosAndRot = true) =>
        FindPool(Tag)?.Get(Position, Rotation, bSetPosAndRot);

    /// <summary>Takes an effect only where the player would see it.</summary>
    public static SceneObject? PlayVFX(string? StrID, Vector3 Pos, Quaternion Rot) =>
        Instance?.Cam.IsOnScreen(Pos) == true ? Get(StrID, Pos, Rot) : null;

    public static Material? GetMaterial(int Index) => Instance?.Materials.GetSafe(Index);

    public static SceneObject? GetSceneObject(string? Tag) =>
        Tag.NotNulAndEmpty() ? Instance?.SceneObjDic.GetValueOrDefault(Tag) : null;

    public static Transform? GetTransform() => Instance?.Transform;

    /// <summary>
    /// True for a pool that has no free copy too, so Get may still give null.
    /// </summary>
    public static bool Has(string? Tag) => FindPool(Tag) is not null;

    /// <summary>
    /// Acts only on a copy that is in use in the pool of this tag, so a free copy cannot be
    /// switched on while it waits in the queue.
    /// </summary>
    public static void SetActive(string? Tag, PoolObject PObject, bool bActive)
    {
        if (FindPool(Tag)?.IsInUse(PObject) == true)
        {
            PObject.SceneObject.SetActive(bActive);
        }
    }

    public static void PutBack(PoolObject? PObject)
    {
        // Comes first because FindPool also gives null without an instance, which the last branch
        // would report as an unknown tag.
        if (!Exist)
        {
            Log.Error("[ERROR] Trying to Put Back object to Pool -> But there is no TheObjectPool exists.");
        }
        else if (PObject == null)
        {
            Log.Error("[ERROR] Trying to return NULL Object to the pool!");
        }
        else if (FindPool(PObject.PoolTag) is { } pool)
        {
            pool.PutBack(PObject.PoolID);
        }
        else
        {
            Log.Error($"{I.SceneObject} [ERROR] Unable to Find Pool with TAG: {PObject.PoolTag}");
        }
    }

    public override void Init()
    {
        foreach (var sceneObject in SceneObjects)
        {
            // Of several objects with the same name the first one is kept, where a plain Add would
            // throw.
            SceneObjDic.TryAdd(sceneObject.Name, sceneObject);
        }

        Pools.ForEach(CreatePool);
        Cam = Camera.Main;
        if (Cam == null)
        {
            Log.Error("Unable to find main Camera on the scene!");
        }
    }

    /// <summary>Lists a row for the next <see cref="Init"/>.</summary>
    public void Add(Template template, int Amount, Pool.ResizePolicy Resize)
    {
        if (!Pools.Exists(row => row.Tag == template.Name))
        {
            Pools.Add(new Pool(template.Name, Amount, Resize, template));
        }
    }

    /// <summary>
    /// Does not touch Pools. A tag that already has a pool keeps it, whatever amount or policy is
    /// given here.
    /// </summary>
    public void RuntimeAdd(Template template, int Amount, Pool.ResizePolicy Resize) =>
        CreatePool(new Pool(template.Name, Amount, Resize, template));

    private static GOPool? FindPool(string? tag) =>
        tag.NotNulAndEmpty() ? Instance?.PoolDict.GetValueOrDefault(tag) : null;

    private void CreatePool(Pool row)
    {
        // The first row with a tag wins. Checking before Create avoids spawning copies that no
        // pool would own.
        if (PoolDict.ContainsKey(row.Tag))
        {
            return;
        }

        if (GOPool.Create(row, Transform) is { } pool)
        {
            PoolDict.Add(row.Tag, pool);
        }
        else
        {
            Log.Error($"[ERROR] Missing PoolObject component! {row.Tag}");
        }
    }
}
