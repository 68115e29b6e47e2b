/*
 * Turns presses into rotation once per frame. OnPointerDown notes whether the press counts and
 * where it began. While it is held, Follow turns the movement since the last frame into DeltaPos;
 * after release DeltaPos shrinks until it is negligible. bMoved tells a drag from a tap, and a
 * zero PrevMousePos means that the press has no earlier point yet.
 */
namespace PyxaPlugin;

/// <summary>Spins a model with a drag and lets it coast. A press that does not move is a tap.</summary>
public class DragRotateTag : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float PointerDepth = 10f;
    private const float Coasting = 0.9f;
    private const float FastRotationSeconds = 2f;

    public Camera? Cam;
    public SceneObject? HeroVisual;
    public Vector3 RotationAxis = Vector3.UnitY;

    /// <summary>Counts every press on this element, not only those that hit the model.</summary>
    public bool bUseCanvasRaycater;
    public float ROTATE_THRESHOLD = 1f;
    public float RotationSpeed = 10f;
    public float FastRotationThreshold = 3500f;
    public Action? OnPointerUpEvent;

    private Vector3 PrevMousePos;
    private Vector3 DeltaPos;
    private Vector3 ClickPos;
    private bool bRaycastHit;
    private bool bMoved;
    private bool bPointerDown;
    private float CummulativeDeltaPosX;
    private float LastRotationTime;

    public delegate void OnFastRotation();

    public event OnFastRotation? EventOnFastRotation;

    public void SetHeroVisual(SceneObject? GO)
    {
        HeroVisual = GO;
        Cam = Cam.OrNull() ?? Camera.Main;
    }

    /// <summary>
    /// Follow passes a squared distance, so the threshold is squared as well: a value of 4 asks for
    /// a movement of 2 units.
    /// </summary>
    public bool CheckDragTreshold(float MoveDist) => MoveDist > ROTATE_THRESHOLD;

    public void OnPointerDown(PointerEventData eventData)
    {
        bRaycastHit = bUseCanvasRaycater || HitsModel(eventData.Position);
        // A second press that misses does not end one that is already held.
        bPointerDown |= bRaycastHit;
        PrevMousePos = DeltaPos = Vector3.Zero;
        ClickPos = ToWorld(eventData.Position);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        // bMoved is cleared only by an update with the pointer up, so it still describes this
        // press.
        if (bPointerDown && !bMoved)
        {
            OnPointerUpEvent?.Invoke();
        }

        bPointerDown = false;
    }

    protected override void OnCreate() => Cam = Camera.Main;

    protected override void OnUpdate()
    {
        if (bPointerDown)
        {
            Follow(ToWorld(Input.PointerPosition));
        }
        else
        {
            bMoved = false;
            // Loses a tenth each frame: 10, 9, 8.1 and so on.
            DeltaPos.X *= Coasting;
        }

        // Tests the hit and not the held pointer, so that the model coasts after release. A new
        // press that misses stops it.
        if (bRaycastHit && !Maths.Approximately(DeltaPos.X, 0f))
        {
            HeroVisual.OrNull()?.Transform.RotateLocal(DeltaPos.X * RotationAxis);
        }
        else
        {
            DeltaPos = Vector3.Zero;
        }
    }

    private void Follow(Vector3 point)
    {
        var previous = PrevMousePos;
        PrevMousePos = point;
        if (previous == Vector3.Zero)
        {
            return;
        }

        // Moving right gives a negative value: from x 2 to 2.3 at speed 10 is -0.3 * 10 / 3, or -1
        // degree about the axis.
        DeltaPos = (previous - point) * RotationSpeed / 3f;
        if (bMoved)
        {
            return;
        }

        // Measured from where the press began, so that a slow drag adds up to the threshold too.
        var travel = Vector3.DistanceSquared(ClickPos, point);
        CountFastRotation(travel);
        bMoved = CheckDragTreshold(travel);
        if (bMoved)
        {
            LastRotationTime = GameTime.SinceSceneLoad;
        }
        else
        {
            // Below the threshold the movement is thrown away, so a slightly shaky tap does not
            // turn the model.
            DeltaPos = Vector3.Zero;
        }
    }

    /// <summary>
    /// Runs only until a press becomes a drag. It sums squared travel while the last drag began at
    /// most two seconds ago, and otherwise starts again from 0. Sums of 2000 and then 1600 reach
    /// 3600, which passes the default 3500, raises the event and clears the sum.
    /// </summary>
    private void CountFastRotation(float travel)
    {
        var recent = GameTime.SinceSceneLoad - LastRotationTime <= FastRotationSeconds;
        CummulativeDeltaPosX = recent ? CummulativeDeltaPosX + travel : 0f;
        if (CummulativeDeltaPosX >= FastRotationThreshold)
        {
            EventOnFastRotation?.Invoke();
            CummulativeDeltaPosX = 0f;
        }
    }

    private bool HitsModel(Vector2 pointer) =>
        HeroVisual != null && Camera.Main is { } camera
        && MeshRenderer.Raycast(camera.ScreenRay(pointer)) is { } hit
        && hit.Transform.IsSelfOrDescendantOf(HeroVisual.Transform);

    /// <summary>
    /// Without a camera the result is zero, which Follow takes as having no earlier point, so
    /// nothing turns.
    /// </summary>
    private Vector3 ToWorld(Vector2 pointer) =>
        Cam == null ? Vector3.Zero : Cam.ScreenToWorld(pointer.WithZ(PointerDepth)).XY().WithZ();
}
