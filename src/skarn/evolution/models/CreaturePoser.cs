/*
 * Turns a creature's motion into one matrix per joint. Pose walks the joints in order, asks MoveOf
 * for a small turn, shift and swell by role, and chains each result onto its parent's. Nothing is
 * kept between calls, so equal motion gives an equal pose. Idle terms come from Sway, walking
 * terms from Step, blows from WindUp and Strike, and death from Fall; they are simply added up
 * within a joint's move.
 */
namespace EVO;

/// <summary>Moves each joint by its role, in the axes of a recipe: x right, y forward, z up.</summary>
public static class CreaturePoser
{
    private const float BreathsPerSecond = 0.55f;
    private const float BlinkEverySeconds = 3.7f;
    private const float BlinkSeconds = 0.13f;

    /// <summary>
    /// Moves are written with z up, while the bones have height along negative z. Flipping before
    /// and after the local matrix carries a move from one to the other.
    /// </summary>
    private static readonly Matrix4x4 FlipHeight = Matrix4x4.CreateScale(1f, 1f, -1f);

    /// <summary>
    /// The span needs room for at least as many matrices as the model has joints.
    /// </summary>
    public static void Pose(CreatureModel model, in CreatureMotion motion, Span<Matrix4x4> bones)
    {
        for (var i = 0; i < model.Joints.Length; i++)
        {
            var joint = model.Joints[i];
            var move = MoveOf(model.Roles[i], joint, model.Gait, motion);

            // Moves are written for the right side; the left is their mirror image.
            var local = MeshBuilder.Placement(
                move.Shift * new Vector3(joint.Side, 1f, 1f) * model.Scale,
                new Vector3(move.Pitch, move.Roll * joint.Side, move.Yaw * joint.Side),
                Vector3.One + move.Swell);
            // A joint without a parent turns about a point one Scale above the ground instead of
            // its own pivot, so a creature of scale 1.5 uses z = -1.5.
            var pivot = joint.Parent < 0 ? new Vector3(0f, 0f, -model.Scale) : joint.Pivot;
            var posed = Matrix4x4.CreateTranslation(-pivot) * FlipHeight * local * FlipHeight
                * Matrix4x4.CreateTranslation(pivot);
            // Reads the parent's finished matrix, so a parent must come before its children in
            // Joints.
            bones[i] = joint.Parent < 0 ? posed : posed * bones[joint.Parent];
        }
    }

    private static Move MoveOf(JointRole role, in ShapeJoint joint, Gait gait, in CreatureMotion m)
    {
        var phase = joint.Phase;
        // The left side runs half a cycle behind the right, which makes paired limbs alternate.
        var foot = phase + (joint.Side < 0f ? 0.5f : 0f);
        // Each link trails the one before by 0.16 of a cycle, so a wave runs down a tail or coil.
        var lag = phase - 0.16f * joint.Link;
        var breath = m.Sway(BreathsPerSecond, phase);
        // Between wind-up and impact the two cross over: at Attack 0.31 both are 0.5, so an arm's
        // pitch gets 42.5 + 27.5 = 70 degrees from the blow.
        var (windUp, strike) = (m.WindUp, m.Strike);
        // A role without a case gets no move and just follows its parent. A leg's lift runs a
        // quarter cycle ahead of its pitch, so the foot is off the ground while it swings forward:
        // at foot phase 0 the pitch is 0 and the lift at its full 0.16, at 0.5 the lift is 0. The
        // head adds the gait's lean that Root takes away, which keeps it level on the walk.
        return role switch
        {
            JointRole.Root => Root(gait, m),
            JointRole.Body => new Move(
                Shift: new Vector3(0f, 0f, 0.035f * breath - 0.12f * windUp),
                Swell: new Vector3(0.018f, 0f, 0.022f) * breath),
            JointRole.Neck => new Move(
                Pitch: 3f * breath - 3f * m.Walk + 20f * windUp - 34f * strike - 25f * m.Fall,
                Roll: 4f * m.Sway(0.4f, foot) + 8f * m.Step(foot)),
            JointRole.Head => new Move(
                Pitch: 3f * m.Sway(BreathsPerSecond, phase - 0.15f) + 4f * m.Step(0.2f, 2) + 14f * windUp
                    + (gait == Gait.Slither ? 3f * m.Walk + 24f * strike : GaitStyle.Of(gait).Lean * m.Walk),
                Roll: 4f * m.Sway(0.17f, foot),
                Yaw: 9f * m.Sway(0.23f, foot) * (1f - m.Walk),
                Swell: new Vector3(0.16f * strike)),
            JointRole.Jaw => new Move(Pitch: -3f - 3f * breath - 34f * windUp - 14f * strike - 22f * m.Fall),
            JointRole.Eye => new Move(Swell: new Vector3(AreEyesShut(m) ? -0.99f : 0f)),
            JointRole.Leg => new Move(
                Pitch: 42f * m.Step(foot) - 22f * strike + 10f * windUp,
                Roll: -14f * m.Fall,
                Shift: new Vector3(0f, 0f, 0.16f * MathF.Max(0f, m.Step(foot + 0.25f)))),
            JointRole.Crawler => new Move(
                Yaw: 20f * m.Step(foot),
                Roll: 35f * m.Fall - 16f * MathF.Max(0f, m.Step(foot + 0.25f))),
            JointRole.Arm => new Move(
                Pitch: 5f * breath - 32f * m.Step(foot) + 85f * windUp + 55f * strike,
                Yaw: 28f * strike - 30f * windUp),
            JointRole.Claw => new Move(
                Pitch: 5f * m.Sway(0.7f, foot) + 6f * m.Step(foot) + 25f * windUp,
                Yaw: 26f * strike - 30f * windUp),
            JointRole.Pincer => new Move(Yaw: 7f * m.Sway(1.1f, foot) + 35f * windUp - 18f * strike),

            // Wings are raised and swept back at rest, so that they show side-on as well as from ahead, and spread
            // level and forward on the move, where the battle camera cannot see them edge-on.
            JointRole.Wing => new Move(
                Pitch: -62f * m.Walk,
                Roll: 0.8f * Flap(gait, m) + 18f * m.Walk - 25f * windUp + 15f * strike,
                Yaw: 0.6f * Flap(gait, m) * (1f - m.Walk) + 6f * m.Walk + 40f * strike - 15f * windUp - 50f * m.Fall),
            JointRole.Tail => new Move(
                Pitch: 4f * m.Step(lag, 2) - 14f * strike,
                Yaw: 11f * m.Sway(0.8f, lag) * (1f - m.Walk) + 15f * m.Step(lag)),
            JointRole.Sting => new Move(
                Pitch: 4f * breath + 22f * windUp - 48f * strike + 60f * m.Fall,
                Roll: 5f * m.Sway(0.35f)),
            JointRole.Coil => new Move(Yaw: 5f * m.Sway(0.45f, lag) + (joint.Link == 0 ? 14f : 24f) * m.Step(lag)),
            JointRole.Trunk => new Move(Pitch: 7f * breath + 65f * windUp + 35f * strike, Roll: 12f * m.Step()),
            JointRole.Frill => new Move(
                Swell: new Vector3(1f, 0f, 0.6f) * (0.04f * breath + 0.3f * strike - 0.2f * windUp - 0.3f * m.Fall)),
            JointRole.Abdomen => new Move(Yaw: 3f * m.Step(), Swell: new Vector3(0.03f * breath)),
            JointRole.Flame => new Move(
                Roll: 7f * m.Sway(1.9f, phase),
                Swell: new Vector3(-0.07f, -0.07f, 0.16f) * m.Sway(3.1f, phase) - new Vector3(0.95f * m.Fall)),
            _ => default,
        };
    }

    private static Move Root(Gait gait, in CreatureMotion m)
    {
        var style = GaitStyle.Of(gait);
        var hover = gait == Gait.Fly ? 0.006f * Flap(gait, m) : 0f;
        // Throws the body up and lets it land slightly sunk: 1.025 at Fall 0.5, -0.15 at 1. The
        // roll beside it eases out, with three quarters of the turn done by Fall 0.5.
        var toss = 1.1f * MathF.Sin(m.Fall * MathF.PI) - 0.15f * m.Fall;
        var rear = gait == Gait.Slither ? 0f : 12f * m.WindUp - 10f * m.Strike;
        return new Move(
            Pitch: rear - style.Lean * m.Walk,
            Roll: style.Waddle * m.Step() + style.FallRoll * m.Fall * (2f - m.Fall),
            Shift: new Vector3(
                0f, 1.05f * m.Strike - 0.35f * m.WindUp, style.Bounce * MathF.Abs(m.Step()) + hover + toss),
            Swell: new Vector3(-0.05f, 0.12f, -0.05f) * (m.Strike - m.WindUp));
    }

    /// <summary>
    /// A flyer swaps its idle beat for the stride's as Walk rises, and its wings stop as Fall
    /// reaches 1. For other gaits the stride's beat is added to a gentle one in time with the
    /// breath.
    /// </summary>
    private static float Flap(Gait gait, in CreatureMotion m) => gait is Gait.Fly
        ? (20f * m.Sway(1.4f) * (1f - m.Walk) + 34f * m.Step()) * (1f - m.Fall)
        : 6f * m.Sway(BreathsPerSecond) + 22f * m.Step();

    /// <summary>
    /// Time 7.5 leaves 0.1 after two intervals of 3.7, which is under 0.13, so the eyes are shut;
    /// at 3.9 the rest is 0.2 and they are open.
    /// </summary>
    private static bool AreEyesShut(in CreatureMotion m) =>
        m.Fall > 0.2f || m.Time % BlinkEverySeconds < BlinkSeconds;

    /// <summary>Angles are degrees: pitch lifts the front, roll lowers the right, yaw turns left.</summary>
    private readonly record struct Move(
        float Pitch = 0f, float Roll = 0f, float Yaw = 0f, Vector3 Shift = default, Vector3 Swell = default);
}
