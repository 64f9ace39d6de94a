/*
 * Calls one frame hook on its enabled components and drops the disabled ones during the same pass.
 * A flag bit in HookLists keeps a component from being listed twice.
 */
namespace Hearthold.Engine;

/// <summary>The enabled components that have one frame hook, in the order they were enabled.</summary>
sealed class HookList(int flag, Action<Component> hook)
{
    readonly List<Component> members = [];

    public void Add(Component component)
    {
        if ((component.HookLists & flag) != 0) return;
        component.HookLists |= flag;
        members.Add(component);
    }

    public void Run()
    {
        int kept = 0;
        // Count is read afresh, so components a hook adds are reached in this run.
        for (int i = 0; i < members.Count; i++)
        {
            var component = members[i];
            if (!component.IsActiveAndEnabled)
            {
                component.HookLists &= ~flag;
                continue;
            }
            // Kept never passes i, so survivors close up in order without overwriting unread
            // entries.
            members[kept++] = component;
            if (component.Started) component.Call(hook);
        }
        members.RemoveRange(kept, members.Count - kept);
    }
}
