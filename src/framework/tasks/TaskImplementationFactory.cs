/*
 * Maps a task to its implementation; the base returns null, so tracking needs a subclass.
 */
namespace PyxaPlugin;

public class TaskImplementationFactory
{
    public virtual ATaskImplementation? GetImplementation(FTask InitialState) => null;
}
