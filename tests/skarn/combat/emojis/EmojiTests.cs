/*
 * Checks that an emoji busy with one pawn ignores a request for another, keeps up with its pawn as
 * it moves, and is free and hidden once its particle system has run its duration.
 */
namespace Skarn.Tests;

public class EmojiTests : PawnTest
{
    [Fact]
    public void AnEmojiFollowsOnePawnAtATime()
    {
        var emojis = World.Wire(EmojiTemplates.Controller).Require<EmojiController>();
        var (first, second) = (NewPawn(), NewPawn(20f, 0f));
        var cry = emojis.Emoji[PawnEmoji.EEmojiType.EmojiCry];
        emojis.Show(cry.EType, first.Transform);
        emojis.Show(cry.EType, second.Transform);
        first.MoveComp.Move(Vector2.UnitY);
        Run(1f);
        Assert.Equal(first.Transform.Position + cry.Offset, cry.Transform.Position);
        Run(cry.MainPS!.Duration);
        Assert.True(cry.IsAvailable() && !cry.SceneObject.IsActiveSelf);
    }
}
