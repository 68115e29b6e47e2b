/*
 * Checks the catalogue of forms on small hand-made graphs, and the copy constructor on a shipped
 * form. Catalogue indexes the forms by name and by grid cell, and the tests then walk the Next and
 * Prev links or look entries up. Bad entries are reported as logged errors, which a test collects
 * with TakeErrors.
 */
namespace Skarn.Tests;

public class EvoFormsTests : WorldTest
{
    /// <summary>
    /// Rivals get a depth-first list down to the given row, so M appears once under A and once
    /// under B. The player gets direct successors only, whatever the level. Level 0 or a form
    /// without successors gives an empty list.
    /// </summary>
    [Theory]
    [InlineData("base", 2, false, "A M B M")]
    [InlineData("base", 1, false, "A B")]
    [InlineData("base", 2, true, "A B")]
    [InlineData("base", 0, true, "")]
    [InlineData("M", 9, true, "")]
    public void RivalsMaySkipAheadWhileThePlayerGoesStepByStep(
        string from, int level, bool player, string expected)
    {
        // The name "unknown" has no form behind it and must be passed over.
        var forms = Catalogue(
            Form("base", 0, 0, "A", "unknown", "B"), Form("A", 0, 1, "M"), Form("B", 1, 1, "M"), Form("M", 0, 2));

        var candidates = forms.GetFormsForLevel(forms.Get(from), level, player);

        Assert.Equal(expected, string.Join(' ', candidates.Select(form => form.UID)));
    }

    [Fact]
    public void ALoopOfFormsIsWalkedRoundOnce()
    {
        var forms = Catalogue(Form("base", 0, 0, "A"), Form("A", 0, 1, "B"), Form("B", 0, 2, "A", "base"));
        // Prev is not derived from Next, which is why the upward walk finds B but not A.
        forms.Get("base")!.Prev = ["B"];
        List<FEvoForm> down = [], up = [];

        forms.GetNextForms_All(forms.Get("base"), down);
        forms.GetPrevFomrs_All(forms.Get("base"), up);

        Assert.Equal(("base A B", "base B"), (Names(down), Names(up)));
        // Unlike the two walks above, this leaves out the starting form, even though B leads back
        // to it.
        Assert.Equal("A B", Names(forms.GetFormsForLevel(forms.Get("base"), 9, bPlayer: false)));

        static string Names(List<FEvoForm> found) => string.Join(' ', found.Select(form => form.UID));
    }

    [Fact]
    public void TheGridAndTheTableEachKeepTheirFirstEntry()
    {
        var forms = Catalogue(Form("A", 0, 0), Form("A", 1, 0), Form("B", 0, 0), Form("C", -1, 0));

        Assert.Equal(
            [
                "Duplicate Form UID: A",
                "Duplicate evo form in cell: [0, 0] B and A",
                "Not valid Grid pos for: C  [-1, 0]",
            ],
            TakeErrors().Order(StringComparer.Ordinal));
        // The second A loses its name to the first but holds its own cell [1, 0], so it still
        // counts as a base form. B is the reverse: found by name, absent from the grid.
        Assert.Equal(forms.AllForms[..2], forms.GetAllBaseForms());
        Assert.Equal([forms.AllForms[0], forms.AllForms[2], forms.AllForms[3]], "ABC".Select(c => forms.Get($"{c}")));
        Assert.Null(forms.Get(-1, 0));
    }

    [Fact]
    public void ACopyIsCompleteAndDeep()
    {
        var source = ConfigAssets.Current.Forms.Get("WOLF_3")!;

        var copy = new FEvoForm(source);

        // Equal values alone would also hold for shared lists, so the checks below compare
        // references at several depths.
        Assert.Equivalent(source, copy, strict: true);
        Assert.NotSame(source.Next, copy.Next);
        Assert.NotSame(source.Unit.Stats![0], copy.Unit.Stats![0]);
        Assert.NotSame(source.Skills![0].Effects![0].SVals, copy.Skills![0].Effects![0].SVals);
    }

    private static FEvoForm Form(string uid, int column, int row, params string[] next) =>
        new() { Unit = { UID = uid }, EvoGridColumn = column, EvoGridRow = row, Next = [.. next] };

    private static EvoFormsSO Catalogue(params FEvoForm[] forms)
    {
        var catalogue = new EvoFormsSO { AllForms = [.. forms] };
        // Called by hand because these forms are built in memory and not read from JSON.
        catalogue.OnDeserialized();
        return catalogue;
    }
}
