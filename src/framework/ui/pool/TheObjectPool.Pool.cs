namespace PyxaPlugin;

public partial class TheObjectPool
{
    /// <summary>Only the first component of a copy that implements this is told.</summary>
    public interface IPoolObject
    {
        void PoolBeginPlay();

        void PoolEndPlay();
    }

    /// <summary>The settings of one pool. Its copies are made from the templates in turn.</summary>
    public class Pool
    {
        public string Tag = "";
        public List<Template> Templates = [];

        /// <summary>How many copies are made at the start.</summary>
        public int Size;
        public ResizePolicy Resize;

        public Pool()
        {
        }

        public Pool(string tag, int size, ResizePolicy resize, params IEnumerable<Template> templates)
        {
            Tag = tag;
            Size = size;
            Resize = resize;
            Templates = [.. templates];
        }

        /// <summary>What a request does when no copy is free.</summary>
        public enum ResizePolicy
        {
            /// <summary>Gives nothing.</summary>
            LIMIT,

            /// <summary>Takes back the copy that was taken last.</summary>
            REUSE,

            /// <summary>Makes one more copy.</summary>
            GROW,
        }
    }
}
