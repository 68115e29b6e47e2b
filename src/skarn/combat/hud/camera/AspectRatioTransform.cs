/*
 * Reads the display's aspect ratio at the start, and in each update if bUpdateOnUpdate is set, and
 * blends the two poses by where it falls in AspectRange.
 */
namespace Skarn;

/// <summary>Places its object between a pose for narrow screens and a pose for wide ones.</summary>
public class AspectRatioTransform : Component
{
    public Vector2 AspectRange;
    public float CurrentAspect;
    public bool bModifyPosition;
    public Vector3 LeftPos;
    public Vector3 RightPos;
    public bool bModifyRotation;
    public Vector3 LeftRot;
    public Vector3 RightRot;
    public bool bUpdateOnUpdate;

    protected override void OnStart() => Adapt();

    protected override void OnUpdate()
    {
        if (bUpdateOnUpdate)
        {
            Adapt();
        }
    }

    private void Adapt()
    {
        CurrentAspect = Display.Aspect;
        // A range of 1.5 to 2 and an aspect of 1.75 give 0.5, midway between the poses.
        var wideness = Maths.InverseLerp(AspectRange.X, AspectRange.Y, CurrentAspect);
        if (bModifyRotation)
        {
            // Angles blend as plain numbers, so halfway from 350 to 10 is 180, not 0.
            Transform.LocalEulerAngles = Vector3.Lerp(LeftRot, RightRot, wideness);
        }

        if (bModifyPosition)
        {
            // The position is in world space, whereas the rotation is local.
            Transform.Position = Vector3.Lerp(LeftPos, RightPos, wideness);
        }
    }
}
