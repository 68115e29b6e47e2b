/*
 * Tests LootBoxController: placing boxes in slots, running their timers, limiting how many open at
 * once and restoring saved slots. Start restarts the world and begins a new controller on the
 * shared _config, so each call acts as a reopened game reading the last save. The first slot is
 * set up for the SUPPLY box, the other two are free, and one ordinary box may open at a time.
 */
using System.Text.Json;

namespace Skarn.Tests;

public class LootBoxTests : WorldTest
{
    private readonly LootBoxConfigSO _config = new()
    {
        StoreSettings = new() { Slots = [new() { UID = "SUPPLY" }, new(), new()], SimultaneousOpeningBoxesCount = 1 },
        LootBoxes = [Box("SUPPLY", 600), Box("WOOD", 3600)],
        GACHAData = new() { Boxes = [new() { BoxUID = "Gold", RewardsList = [new(new Item("", "SOFT", 5), 1)] }] },
    };

    [Fact]
    public void ATimerKeepsRunningWhileTheGameIsClosed()
    {
        var boxes = Start();
        // The lower-case name still finds WOOD, so the lookup ignores case.
        var slot = boxes.AddBox("wood");
        boxes.BoxAction(slot);
        boxes.BoxAction(slot);
        // Pins the saved form exactly, so renaming, reordering or retyping a property fails here.
        // The elapsed amount is saved as 0 and worked out from TimeLabel on loading.
        Assert.Equal(
            """{"UID":"WOOD","OpenConditions":{"Type":"","UID":"","Amount":0,"MaxAmount":3600}"""
            + ""","GACHAuid":"Gold","State":3,"TimeLabel":"2030-03-04T10:00:00Z","RewardAmount":2}""",
            Persistence.GetEncrypted<JsonElement>("LootBoxesKey").GetProperty("Slots")[slot].GetRawText());

        Clock.Advance(TimeSpan.FromSeconds(3596.5));
        boxes = Start();
        boxes.ToggleTickCoroutine(true);
        var box = boxes.GetMyBox(slot)!;
        // 3596.5 seconds count as 3596 whole ones, which leaves 3.5 to go. The 4.1 seconds run
        // next are enough to finish.
        Assert.Equal((3596, FLootBox.EState.OPENING), (box.OpenConditions.Amount, box.State));

        Run(4.1f);
        boxes = Start();
        List<Item>? reward = null;
        boxes.EventOnLootBoxOpenReward += (_, _, items) => reward = items;
        boxes.BoxAction(slot);
        // RewardAmount is 2 and each draw gives 5, so the total is 10.
        Assert.Equal(10, reward!.Sum(item => item.Amount));
        Assert.Null(Start().GetMyBox(slot));
    }

    [Fact]
    public void TheLimitHoldsBackOrdinaryBoxesButNotTheSupplyBox()
    {
        var boxes = Start();
        boxes.StartOpen(boxes.AddBox("WOOD"));
        boxes.StartOpen(boxes.AddBox("WOOD"));
        Assert.Equal(-1, boxes.AddBox("WOOD"));
        Assert.Equal(["Simultaneous opening boxes limit reached!", "There is no free slot!"], TakeErrors());

        Assert.Equal(FLootBox.EState.READY_TO_OPEN, boxes.GetMyBox(0)!.State);
        boxes.OpenSlot(0);
        // Opening the supply box starts its timer over at 0. It counts as a second opening box
        // here although the limit is 1.
        Assert.Equal((2, 0), (boxes.OpeningBoxAmount(false), boxes.GetMyBox(0)!.OpenConditions.Amount));

        // Finishing the WOOD box in slot 1 frees the limit, even with the supply timer still
        // running.
        boxes.SpeedUp(1, 3600);
        Assert.False(boxes.OpeningLimitReached());
    }

    [Fact]
    public void SavedSlotsFollowAChangedConfigurationAndSurviveAnEarlySave()
    {
        Start().AddBox("WOOD");
        // This controller never began play and has loaded no slots, so its Save must not replace
        // the stored ones.
        Spawn(new LootBoxController()).Save();
        _config.LootBoxes[0].RewardAmount = 7;
        Assert.Equal(7, Start().GetMyBox(0)!.RewardAmount);

        _config.StoreSettings.Slots.Reverse();
        // Reversing the configuration moves the supply slot from 0 to 2, while the WOOD box keeps
        // its place in slot 1.
        Assert.Equal([null, "WOOD", "SUPPLY"], Start().PlayerBoxes!.Slots.Select(box => box?.UID));
        Assert.Equal(FLootBox.EState.OPENING, Start().GetMyBox(2)!.State);

        _config.StoreSettings.Slots.Add(new FLootBox());
        Assert.Equal(3, Start().FreeSlotsAmount());
    }

    private static FLootBox Box(string uid, int seconds) =>
        new() { UID = uid, OpenConditions = new Item { MaxAmount = seconds }, GACHAuid = "Gold", RewardAmount = 2 };

    private LootBoxController Start()
    {
        Restart();
        var boxes = Spawn(new LootBoxController { Data = _config, GACHA = Spawn(new Gacha()) });
        boxes.BeginPlay();
        return boxes;
    }
}
