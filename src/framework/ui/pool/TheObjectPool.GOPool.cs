/*
 * Moves each copy of one tag between two places: the queue of free copies and a slot in the list
 * whose index is the copy's PoolID. Create fills the queue from the row's templates, Get takes a
 * copy out and writes it into its slot, and PutBack empties the slot and queues the copy again.
 * When the queue runs dry, Get falls back on the resize policy. AddCopy adds one slot for each id
 * it hands out, so ids stay valid until Clear.
 */
namespace PyxaPlugin;

public partial class TheObjectPool
{
    /// <summary>One live pool. A copy is either in the free queue, or in use at the index of its id.</summary>
    internal sealed class GOPool
    {
        private readonly string Tag;
        private readonly List<Template> Templates;
        private readonly Pool.ResizePolicy Resize;
        private readonly Transform PoolTransformn;
        private readonly Queue<PoolObject> AvailableObjects = new();
        private readonly List<PoolObject?> ObjectsInUse = [];
        private int LastTemplateIndex;

        private GOPool(Pool row, Transform parent)
        {
            Tag = row.Tag;
            // A row without a size or a tag gets no templates. The pool then exists, but Create
            // makes nothing and MakeRoomAndTake finds nothing to add, so Get gives null.
            Templates = row.Size > 0 && row.Tag.NotNulAndEmpty() ? row.Templates : [];
            Resize = row.Resize;
            PoolTransformn = parent.SceneObject.Add(new SceneObject(row.Tag)).Transform;
        }

        /// <summary>
        /// Counts the children of the pool's own object, so a copy that was moved to another parent
        /// is left out until PutBack moves it home.
        /// </summary>
        public int Count => PoolTransformn.ChildCount;

        public bool HasAvailableObjects => AvailableObjects.Count > 0;

        /// <summary>Null when the row's first template cannot be pooled.</summary>
        public static GOPool? Create(Pool row, Transform parent)
        {
            var pool = new GOPool(row, parent);
            for (var id = 0; id < row.Size && pool.Templates.Count > 0; id++)
            {
                pool.AddCopy();
                // Nothing leaves the queue while it is being filled, so it is empty here only if
                // the very first copy failed. A later failure just leaves the pool smaller.
                if (!pool.HasAvailableObjects)
                {
                    pool.PoolTransformn.SceneObject.Destroy();
                    return null;
                }
            }

            return pool;
        }

        /// <summary>
        /// Compares the copy itself and not only its id, because copies of different pools can
        /// share an id.
        /// </summary>
        public bool IsInUse(PoolObject copy) => copy != null && ObjectsInUse.GetSafe(copy.PoolID) == copy;

        public SceneObject? Get(Vector3 position, Quaternion rotation, bool place)
        {
            if ((TakeFree() ?? MakeRoomAndTake()) is not { } copy)
            {
                return null;
            }

            if (place)
            {
                copy.Transform.SetPlacement(position, rotation);
            }

            // A copy given back before its time still carries the seconds it had used up.
            copy.RestartLifetime();
            ObjectsInUse[copy.PoolID] = copy;
            // Comes after placing and registering, so that the copy wakes at its new position and
            // PoolBeginPlay finds it in use.
            copy.SceneObject.SetActive(true);
            copy.Get<IPoolObject>()?.PoolBeginPlay();
            return copy.SceneObject;
        }

        /// <summary>
        /// An empty slot means that the copy is already back, so a second call for the same id does
        /// nothing.
        /// </summary>
        public void PutBack(int id)
        {
            if (id < 0 || id >= ObjectsInUse.Count)
            {
                Log.Error($"[ERROR] ObjectsInUse Capacity is nit proper! PoolID: {id} Capacity: {ObjectsInUse.Count}");
            }
            else if (ObjectsInUse[id].OrNull() is { } copy)
            {
                Free(copy, reparent: true);
            }
        }

        public void Clear()
        {
            foreach (var copy in AvailableObjects.Concat(ObjectsInUse))
            {
                copy.OrNull()?.SceneObject.Destroy();
            }

            AvailableObjects.Clear();
            ObjectsInUse.Clear();
        }

        private PoolObject? TakeFree()
        {
            while (AvailableObjects.TryDequeue(out var copy))
            {
                // A copy can be destroyed while it waits in the queue. Such entries are dropped
                // until a live one turns up.
                if (copy != null)
                {
                    return copy;
                }
            }

            return null;
        }

        /// <summary>
        /// GROW adds a copy and REUSE frees one, which TakeFree then picks up. LIMIT changes
        /// nothing, so the result is null, as it is when adding or freeing fails.
        /// </summary>
        private PoolObject? MakeRoomAndTake()
        {
            if (Templates.Count > 0 && Resize == Pool.ResizePolicy.GROW)
            {
                AddCopy();
            }
            else if (Templates.Count > 0 && Resize == Pool.ResizePolicy.REUSE)
            {
                FreeNewest();
            }

            return TakeFree();
        }

        /// <summary>
        /// The comparison is strict, so of equal times the lowest id wins: times 3, 7, 7 choose id
        /// 1.
        /// </summary>
        private void FreeNewest()
        {
            PoolObject? newest = null;
            foreach (var copy in ObjectsInUse)
            {
                if (copy != null && (newest is null || copy.ActivationTime > newest.ActivationTime))
                {
                    newest = copy;
                }
            }

            if (newest is null)
            {
                Log.Error($"[ERROR] RemoveObjectFromUse:( {Tag} -1");
                return;
            }

            // The copy goes straight out again through TakeFree, so it stays under its current
            // parent.
            Free(newest, reparent: false);
        }

        private void Free(PoolObject copy, bool reparent)
        {
            // Out of use first, so that a hook which gives the copy back again does no harm.
            ObjectsInUse[copy.PoolID] = null;
            copy.Get<IPoolObject>()?.PoolEndPlay();
            copy.SceneObject.SetActive(false);
            if (reparent)
            {
                copy.Transform.SetParent(PoolTransformn, keepWorldPlacement: false);
            }

            // Queued only after the hook has run, so a PoolEndPlay that asks for a copy cannot be
            // handed this one.
            AvailableObjects.Enqueue(copy);
        }

        private void AddCopy()
        {
            var template = Templates[LastTemplateIndex];
            // Moves on before the spawn, so a template that fails is not tried again until its
            // next turn. Three templates give 0, 1, 2, 0.
            LastTemplateIndex = (LastTemplateIndex + 1) % Templates.Count;

            // Made inactive, so that filling the pool plays no sounds and starts no effects.
            var made = template?.Spawn(PoolTransformn, active: false);
            if (made is null)
            {
                Log.Error("[ERROR] Error while adding objects to the pool!");
            }
            else if (made.Get<PoolObject>() is { } copy)
            {
                made.Name = template!.Name;
                // The id is the slot count before the new slot is added: with four slots the copy
                // gets id 4, and the next line creates slot 4. Swapping the two lines would break
                // that match.
                copy.Init(Tag, ObjectsInUse.Count);
                ObjectsInUse.Add(null);
                AvailableObjects.Enqueue(copy);
            }
            else
            {
                made.Destroy();
            }
        }
    }
}
