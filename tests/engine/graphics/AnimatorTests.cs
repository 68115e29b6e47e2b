/*
 * Checks that an Animator raises a clip's events in time order and moves objects relative to where
 * they stood. Clips address their targets by a path of names below the animator, and an empty path
 * means the animator's own object.
 */
namespace Skarn.Tests;

public class AnimatorTests : WorldTest
{
    [Theory]
    [InlineData(false, "abc")]
    [InlineData(true, "abcabcabcabca")]
    public void EventsAtTheStartMiddleAndEndAreRaisedInOrderOnceForEachPlay(bool loop, string expected)
    {
        List<char> raised = [];
        var clip = new AnimationClip(0.26f, loop)
            .Event(0f, _ => raised.Add('a')).Event(0.1f, _ => raised.Add('b')).Event(0.26f, _ => raised.Add('c'));
        Spawn(new Animator { Clip = clip });

        // Looping, 1.1 s holds four full plays of 0.26 s and the start of a fifth at 1.04 s. Its
        // 'b' would come at 1.14 s, so the last letter is 'a'.
        Run(1.1f);

        Assert.Equal(expected, string.Concat(raised));
    }

    [Fact]
    public void ALoopMovesItsTargetAboutItsPlaceAndPutsItBackWhenStopped()
    {
        var lid = new SceneObject("Lid").At(0f, 100f);
        var clip = new AnimationClip(1f, loop: true)
            .MoveY("Box/Lid", (0f, 0f), (0.5f, 20f), (1f, 0f)).Scale("", (0f, 1f), (0.5f, 2f), (1f, 1f));
        var animator = new SceneObject("Chest") { new SceneObject("Box") { lid } }.Add(new Animator { Clip = clip });

        Run(1.5f);
        // Halfway through the second round the clip adds its 20 to the lid's own 100.
        Assert.Equal(120f, lid.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(2f, animator.Transform.LocalScale.X, 0.01f);

        // Disabling puts both objects back to their state before the clip.
        animator.Enabled = false;
        Assert.Equal(100f, lid.Transform.LocalPosition.Y, 0.01f);
        Assert.Equal(Vector3.One, animator.Transform.LocalScale);
    }
}
