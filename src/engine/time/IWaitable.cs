/*
 * Lets a routine pause until something else reports that it is done.
 */
namespace Engine;

public interface IWaitable
{
    bool IsDone { get; }
}
