namespace Engine;

public interface ILinkOpener
{
    /// <summary>Opens an http or https address in the system browser; anything else is refused.</summary>
    bool Open(string address);
}
