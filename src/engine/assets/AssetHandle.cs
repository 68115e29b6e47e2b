using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>One load, from its request to its release.</summary>
[NotCopied]
public sealed class AssetHandle<T>(string address) : IWaitable where T : class
{
    private Action<AssetHandle<T>>? _completed;
    private bool _released;

    public string Address => address;

    public bool IsDone { get; private set; }

    public T? Result { get; private set; }

    [MemberNotNullWhen(true, nameof(Result))]
    public bool Succeeded => Result is not (null or Entity { IsDestroyed: true });

    /// <summary>Calls back when the load ends, well or badly; at once when it already has.</summary>
    public AssetHandle<T> WhenDone(Action<AssetHandle<T>> callback)
    {
        if (!IsDone)
        {
            _completed += callback;
        }
        else if (!_released)
        {
            callback(this);
        }

        return this;
    }

    /// <summary>Calls back only when the load succeeds.</summary>
    public AssetHandle<T> WhenLoaded(Action<T> callback) =>
        WhenDone(handle =>
        {
            if (handle.Succeeded)
            {
                callback(handle.Result);
            }
        });

    /// <summary>Cancels a pending load and destroys a spawned object. Releasing twice is harmless.</summary>
    public void Release()
    {
        (Result as SceneObject).OrNull()?.Destroy();
        (_released, IsDone, Result, _completed) = (true, true, null, null);
    }

    internal void Finish(Func<T?> load)
    {
        if (_released)
        {
            return;
        }

        Guard.Run(() => Result = load());
        IsDone = true;
        var completed = _completed;
        _completed = null;
        completed?.Invoke(this);
    }
}
