/*
 * Turns a clip's curves into motion of the object and its descendants. Each update advances the
 * clock, samples the curves at the new time, then raises the events it has passed, so a handler
 * sees this frame's pose. Sampling an unbound clip first resolves its paths to transforms, which
 * are kept here with their last values because the clip is shared.
 */
namespace Engine;

/// <summary>
/// Holds the parameters that game code sets and a procedural animation reads, and plays its clip, if it has one, from
/// the start each time it is enabled.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, float> _parameters = [];

    [NotCopied]
    private (Transform? Target, float Value)[] _tracks = [];

    [NotCopied]
    private AnimationClip? _bound;

    private float _time;

    public AnimationClip? Clip { get; set; }
    public float Speed { get; set; } = 1f;
    public bool UnscaledTime { get; set; }

    /// <summary>The id of a parameter's name, the same in every run.</summary>
    public static int Id(string name)
    {
        // Worked out by hand because string.GetHashCode varies between runs in .NET. An empty name
        // gives 17.
        var hash = 17;
        foreach (var letter in name)
        {
            hash = hash * 486187739 + letter;
        }

        return hash;
    }

    public float GetFloat(int id, float fallback = 0f) => _parameters.TryGetValue(id, out var value) ? value : fallback;

    public void SetFloat(int id, float value) => _parameters[id] = value;

    public bool GetBool(int id) => GetFloat(id) != 0f;

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1f : 0f);

    public void SetTrigger(int id) => SetBool(id, true);

    protected override void OnEnable() => _time = 0f;

    protected override void OnDisable()
    {
        // A loop that is stopped must not leave its object stuck mid-pulse.
        if (_bound is { Loop: true })
        {
            Sample(_bound, 0f);
        }
    }

    protected override void OnUpdate()
    {
        if (Clip is not { } clip || _time >= clip.Length)
        {
            return;
        }

        var from = _time;
        var to = from + (UnscaledTime ? GameTime.UnscaledDelta : GameTime.Delta) * Speed;
        _time = clip.Loop ? to % clip.Length : MathF.Min(to, clip.Length);
        Sample(clip, _time);
        // The range includes its start but not its end, so an event on a frame boundary is raised
        // once. The last step has no upper bound, or an event at exactly Length would be missed.
        RaiseEvents(clip, from, to < clip.Length ? to : float.PositiveInfinity);
        // With a length of 1, a step from 0.9 to 1.1 raises events from 0.9 on, then those from 0
        // up to 0.1.
        if (clip.Loop && to >= clip.Length)
        {
            RaiseEvents(clip, 0f, _time);
        }
    }

    private void RaiseEvents(AnimationClip clip, float from, float before)
    {
        foreach (var (time, raise) in clip.Events)
        {
            if (time >= from && time < before)
            {
                raise(SceneObject);
            }
        }
    }

    private void Sample(AnimationClip clip, float time)
    {
        if (_bound != clip)
        {
            Bind(clip);
        }

        for (var i = 0; i < _tracks.Length; i++)
        {
            var (_, curve, apply, relative) = clip.Tracks[i];
            var (target, last) = _tracks[i];
            if (target != null)
            {
                var value = _tracks[i].Value = curve.Evaluate(time);
                // A relative track adds only the change: going from 3 to 5 moves the target by 2.
                apply(target, relative ? value - last : value);
            }
        }
    }

    private void Bind(AnimationClip clip)
    {
        _bound = clip;
        // Entries match the clip's tracks by index. Last values start at 0, so the first sample
        // applies the whole offset; a path not found leaves a null target, which sampling skips.
        _tracks = [.. clip.Tracks.Select(track => (Find(track.Path), 0f))];
    }

    private Transform? Find(string path)
    {
        var target = path.Split('/', StringSplitOptions.RemoveEmptyEntries)
            .Aggregate((Transform?)Transform, (parent, name) => parent?.FindChild(name));
        if (target == null)
        {
            Log.Error($"The animation of {SceneObject.Name} moves {path}, which is not there.");
        }

        return target;
    }
}
