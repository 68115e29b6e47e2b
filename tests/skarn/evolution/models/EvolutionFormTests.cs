/*
 * Checks the tint, blink and material changes of a spawned wolf through the colours of its
 * material. A blink shows as AddColor, and black there means no flash. The constructor registers
 * the templates before it spawns the form, and the tests then let world time run past or stop
 * short of a blink's end.
 */
namespace Skarn.Tests;

public sealed class EvolutionFormTests : WorldTest
{
    private static readonly Color Red = new(1, 0, 0);

    private readonly EvolutionForm _form;

    public EvolutionFormTests()
    {
        new CreatureTemplates().Register(Catalog);
        _form = Wolf();
    }

    [Fact]
    public void ASecondBlinkIsIgnoredUntilTheFirstEndsAndOtherWolvesAreUntouched()
    {
        var other = Wolf().AMaterial!;
        _form.SetTintColor(Red);
        _form.Blink(Red, 0.2f);
        Run(0.1f);
        // Comes 0.1 s into a blink of 0.2 s. Were it accepted, white would show now and still be
        // there at 0.25 s, when the flash must be gone.
        _form.Blink(Color.White, 5f);
        Assert.Equal((Red, Red), (_form.AMaterial!.Color, _form.AMaterial.AddColor));
        Assert.Equal((Color.White, Color.Black), (other.Color, other.AddColor));

        Run(0.15f);
        Assert.Equal(Color.Black, _form.AMaterial.AddColor);
        _form.Blink(Color.White, 1f);
        Assert.Equal(Color.White, _form.AMaterial.AddColor);
    }

    [Fact]
    public void AModelHiddenInMidBlinkBlinksAgain()
    {
        _form.Blink(Red, 1f);
        _form.SceneObject.SetActive(false);
        // A blink asked for while hidden must not leave the form marked as blinking, or the white
        // one below would be ignored.
        _form.Blink(Red, 1f);
        _form.SceneObject.SetActive(true);
        Assert.Equal(Color.Black, _form.AMaterial!.AddColor);

        _form.Blink(Color.White, 1f);
        Assert.Equal(Color.White, _form.AMaterial.AddColor);
    }

    [Fact]
    public void TurningInvisibleInMidBlinkLeavesNoFlashBehind()
    {
        var (skin, ghost) = (_form.AMaterial!, CreatureTemplates.Invisibility());
        _form.Blink(Red, 0.1f);
        _form.SetMaterial(ghost);
        // Null leaves the current material in place.
        _form.SetMaterial(null);
        Assert.Same(ghost, _form.AMaterial);

        Run(0.2f);
        _form.SetMaterial(skin);
        // The blink began on one material and ran out on another, so both are checked for a
        // leftover flash.
        Assert.Equal((Color.Black, Color.Black), (skin.AddColor, ghost.AddColor));
    }

    [Fact]
    public void AFormWithoutARendererIsReportedAndHarmless()
    {
        var empty = Spawn(new EvolutionForm());
        empty.SetMaterial(Material.Toon());

        Assert.Null(empty.AMaterial);
        Assert.Equal(["Unable to find SkinnedMeshRenderers component for Evolution Form!"], TakeErrors());
    }

    private static EvolutionForm Wolf() => Assets.Get<Template>("WOLF_1")!.Spawn(null).Require<EvolutionForm>();
}
