namespace Engine;

/// <summary>
/// A component that hears about the contacts of the colliders on its own object, even while disabled.
/// </summary>
public interface IContactListener
{
    void OnContactEnter(Collider other);

    /// <summary>Also comes, at once, when either collider is disabled or destroyed.</summary>
    void OnContactExit(Collider other) { }
}
