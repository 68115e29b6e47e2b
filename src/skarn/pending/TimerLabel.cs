/*
 * BeginPlay takes a time but starts no countdown.
 */
namespace Skarn;

public class TimerLabel : Component
{
    public void BeginPlay(int Time) { }
}
