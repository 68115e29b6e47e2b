namespace PyxaPlugin;

public partial class LootBoxController
{
    private Routine? _timer;

    public void StartOpen(int SlotNum)
    {
        if (!CheckSlot(SlotNum))
        {
            return;
        }

        var box = Slots[SlotNum];
        if (box.IsEmpty())
        {
            Log.Error($"Unablet o fidn box in slot! {SlotNum}");
            return;
        }

        if (!box.IsSupply() && OpeningLimitReached())
        {
            Log.Error("Simultaneous opening boxes limit reached!");
            return;
        }

        box.TimeLabel = WallClock.UtcNow;
        box.OpenConditions.Amount = 0;
        box.State = FLootBox.EState.OPENING;
        PublishChange();
    }

    /// <summary>Takes <paramref name="Amount"/> seconds off a timer that has been started.</summary>
    public void SpeedUp(int SlotNum, int Amount)
    {
        if (GetMyBox(SlotNum) is { } box && box.TimeLabel != DateTime.MinValue)
        {
            box.TimeLabel = box.TimeLabel.AddSeconds(-Amount);
            UpdateBoxTimer(box);
            PublishChange();
        }
    }

    public void ToggleTickCoroutine(bool bNewTickFlag)
    {
        if (bNewTickFlag && _timer is not null)
        {
            Log.Error("Tick Coroutine is already running!");
        }
        else if (bNewTickFlag)
        {
            _timer = StartRoutine(TimerCoroutine());
        }
        else if (_timer is null)
        {
            Log.Error("Unable to stop coroutine: Tick Coroutine is not running!");
        }
        else
        {
            _timer.Stop();
            _timer = null;
        }
    }

    private IEnumerator<Wait> TimerCoroutine()
    {
        while (true)
        {
            // By index: a subscriber may open or add a box while we are in the loop.
            for (var i = 0; i < Slots.Count; i++)
            {
                if (Slots[i] is { State: FLootBox.EState.OPENING } box)
                {
                    UpdateBoxTimer(box);
                }
            }

            yield return Wait.Seconds(1f);
        }
    }

    // Progress comes from the start moment, so time with the game closed counts and a tick needs no save.
    private void UpdateBoxTimer(FLootBox box)
    {
        box.OpenConditions.Amount = Maths.RoundToInt((float)(WallClock.UtcNow - box.TimeLabel).TotalSeconds);
        if (box.OpenConditions.Amount >= box.OpenConditions.MaxAmount)
        {
            box.State = FLootBox.EState.READY_TO_OPEN;
            PublishChange();
        }
    }
}
