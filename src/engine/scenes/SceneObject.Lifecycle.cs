/*
 * Carries activation and destruction down the object tree. Activation takes two passes:
 * SpreadActiveFlag settles the flags and marks each changed object as owing callbacks, then
 * RunOwedCallbacks pays them, parents before children. TearDown ends components first, then
 * children, and marks the object destroyed last.
 */
namespace Engine;

public sealed partial class SceneObject
{
    private bool _tearingDown;
    private bool _callbacksOwed;

    /// <summary>
    /// All flags change before any callback runs, so that a parent's callback sees its children active.
    /// </summary>
    internal void RefreshActive()
    {
        SpreadActiveFlag();
        RunOwedCallbacks();
    }

    internal void SpreadActiveFlag()
    {
        var active = IsActiveSelf && !IsDormant && !_tearingDown
            && (Transform.Parent is not { } parent || parent.SceneObject.IsActiveInHierarchy);
        // A descendant's flag depends on this one, so when it does not change the subtree needs no
        // visit.
        if (active == IsActiveInHierarchy)
        {
            return;
        }

        IsActiveInHierarchy = active;
        _callbacksOwed = true;
        // Routines are stopped only on deactivation; the loop does not run when the object becomes
        // active.
        for (var i = 0; !active && i < _components.Count; i++)
        {
            _components[i].StopRoutines();
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).SceneObject.SpreadActiveFlag();
        }
    }

    internal void RunOwedCallbacks()
    {
        if (!_callbacksOwed)
        {
            return;
        }

        // Cleared before the callbacks run, so that one which switches this object again can leave
        // a new debt.
        _callbacksOwed = false;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        // A callback may reorder or move children, so walk again until the list holds still.
        int revision;
        do
        {
            revision = Transform.ChildrenRevision;
            for (var i = 0; i < Transform.ChildCount; i++)
            {
                Transform.GetChild(i).SceneObject.RunOwedCallbacks();
            }
        }
        while (revision != Transform.ChildrenRevision);
    }

    private void TearDown()
    {
        if (_tearingDown)
        {
            return;
        }

        // Set first, so that a callback which destroys this object again returns at once and none
        // can reactivate it.
        _tearingDown = IsDoomed = true;
        IsActiveInHierarchy = false;
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].TearDown();
        }

        // Iterates over a copy, because teardown callbacks may change the child list.
        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.TearDown();
        }

        Transform.MarkDestroyed();
        MarkDestroyed();
    }
}
