using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hearthold.Tests;

/// <summary>Counts what one app holds on to. The size of the heap would not do, since other tests share it.</summary>
static class Census
{
    const BindingFlags own_fields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The objects within reach by class, listeners among them, and the entries of each kind of collection.</summary>
    public static Dictionary<string, int> Of(App app)
    {
        Dictionary<string, int> counts = [];
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        Stack<object?> waiting = new([app]);
        while (waiting.TryPop(out var next))
        {
            if (next is null || !IsFollowed(next) || !seen.Add(next)) continue;
            string kind = next.GetType().ToString();
            counts[kind] = counts.GetValueOrDefault(kind) + (next is ICollection entries and not Array ? 1 + entries.Count : 1);
            foreach (var held in HeldBy(next)) waiting.Push(held);
        }
        return counts;
    }

    // Sprites and sounds belong to the whole process, and the mixer holds no more than its few voices.
    static bool IsFollowed(object value) =>
        value is Delegate or Array or ITuple
        || value is not (Sprite or AudioClip or SoundLibrary or Mixer) && value.GetType() is { IsEnum: false, Namespace: { } space }
        && (space is "Hearthold.Engine" or "Hearthold.Game" or "Hearthold.Common" || space.StartsWith("System.Collections"));

    static IEnumerable<object?> HeldBy(object value) => value switch
    {
        Delegate call => call.GetInvocationList().Select(each => each.Target),
        Array array => array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>(),
        _ => FieldsOf(value.GetType()).Select(field => field.GetValue(value)),
    };

    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(own_fields).Where(field => !field.FieldType.IsPrimitive).Concat(FieldsOf(type.BaseType));
}
