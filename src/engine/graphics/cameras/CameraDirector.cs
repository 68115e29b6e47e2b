/*
 * Lets each enabled virtual camera track its targets in the late update, picks one, and writes its
 * shot to this object's transform and camera. A change of camera starts a blend from the old shot,
 * except that the first one is cut to. The last picture written is kept as a starting point for
 * the next blend.
 */
namespace Engine;

/// <summary>Moves the camera on its object to the enabled virtual camera of highest priority.</summary>
public sealed class CameraDirector : Component
{
    private Camera? _camera;
    private CameraShot _shown;
    private CameraShot _leftFrom;
    private VirtualCamera? _leaving;
    private float _blendTime;
    private float _blendElapsed;

    public static CameraDirector? Main => Camera.Main?.Get<CameraDirector>();

    /// <summary>Seconds that a change of shot takes; 0 cuts.</summary>
    public float DefaultBlendTime { get; set; } = 2f;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => _blendElapsed < _blendTime;

    protected override void OnCreate() => _camera = Get<Camera>();

    protected override void OnLateUpdate()
    {
        var best = Live != null && Live.IsActiveAndEnabled ? Live : null;
        foreach (var candidate in VirtualCamera.All)
        {
            candidate.Track(GameTime.Delta);
            // Starting from the live camera and asking for a strictly higher priority keeps it on
            // a tie.
            best = best is null || candidate.Priority > best.Priority ? candidate : best;
        }

        if (best is null || _camera == null)
        {
            return;
        }

        if (!ReferenceEquals(best, Live))
        {
            // A blend that is cut short goes on from the picture as it stands.
            (_leaving, _leftFrom) = (IsBlending ? null : Live, _shown);
            (_blendTime, _blendElapsed) = (Live is null ? 0f : DefaultBlendTime, 0f);
            Live = best;
        }

        _blendElapsed += GameTime.Delta;
        _shown = IsBlending ? Blend(best.Shot) : best.Shot;
        Transform.Position = _shown.Position;
        Transform.Rotation = _shown.Rotation;
        _camera.FieldOfView = _shown.FieldOfView;
    }

    private CameraShot Blend(in CameraShot target)
    {
        // The camera being left may still move, so its end of the blend is refreshed while it
        // stays enabled.
        if (_leaving != null && _leaving.IsActiveAndEnabled)
        {
            _leftFrom = _leaving.Shot;
        }

        // Reached only while blending, so the divisor is above 0. At t = 0.25 the eased share is
        // about 0.16.
        var t = _blendElapsed / _blendTime;
        return CameraShot.Lerp(_leftFrom, target, t * t * (3f - 2f * t));
    }
}
