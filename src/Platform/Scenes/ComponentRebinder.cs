/*
 * Makes a copied component point at the copied nodes and components instead of the originals.
 * Rebind takes the type's relevant fields from a cache that FindFields fills by reflection, and
 * writes back what Remap returns for each value. Remap recurses through arrays and lists. The map
 * must already hold the whole copied tree, since a missing entry leaves the old reference in
 * place.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Xiangqi.Platform.Scenes;

/// <summary>Re-binds the fields of a copied component that point into the copied tree.</summary>
internal static class ComponentRebinder
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = new();

    public static void Rebind(Component copy, IReadOnlyDictionary<object, object> map)
    {
        foreach (var field in Fields.GetOrAdd(copy.GetType(), FindFields))
        {
            var value = field.GetValue(copy);
            if (value is not null)
            {
                field.SetValue(copy, Remap(value, map));
            }
        }
    }

    private static object? Remap(object value, IReadOnlyDictionary<object, object> map)
    {
        switch (value)
        {
            case Node or Component:
                // A reference to something outside the copied tree has no entry and stays shared
                // with the original.
                return map.TryGetValue(value, out var copy) ? copy : value;
            case IRebindable rebindable:
                return rebindable.CloneRebound(map);
            case Array array:
                // A new array even if no element changes, so that the copy and the original don't
                // write into the same one.
                var arrayCopy = (Array)array.Clone();
                var indices = new int[array.Rank];
                for (var i = 0; i < array.Length; i++)
                {
                    // Turns the flat index into one index per dimension, last dimension fastest:
                    // in a 2 by 3 array, i = 4 gives column 4 % 3 = 1, then row 4 / 3 = 1.
                    var rest = i;
                    for (var d = array.Rank - 1; d >= 0; d--)
                    {
                        var length = array.GetLength(d);
                        indices[d] = array.GetLowerBound(d) + (rest % length);
                        rest /= length;
                    }

                    if (array.GetValue(indices) is { } element)
                    {
                        arrayCopy.SetValue(Remap(element, map), indices);
                    }
                }

                return arrayCopy;
            case IList list:
                var listCopy = (IList)Activator.CreateInstance(list.GetType())!;
                foreach (var item in list)
                {
                    listCopy.Add(item is null ? null : Remap(item, map));
                }

                return listCopy;
            default:
                return value;
        }
    }

    private static FieldInfo[] FindFields(Type type)
    {
        var found = new List<FieldInfo>();
        // Climbs the base types because reflection doesn't return inherited private fields.
        // Stopping before Component leaves its own node and routine fields to CloneFor.
        for (var t = type; t is not null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (IsRebound(field.FieldType))
                {
                    found.Add(field);
                }
            }
        }

        return [.. found];
    }

    /// <summary>
    /// Decides by the declared type, not the value: a field declared as object stays shared even
    /// when it holds a node. Nested forms such as a list of node arrays are followed down to their
    /// element type.
    /// </summary>
    private static bool IsRebound(Type type)
    {
        if (typeof(Node).IsAssignableFrom(type) || typeof(Component).IsAssignableFrom(type) || typeof(IRebindable).IsAssignableFrom(type))
        {
            return true;
        }

        if (type.IsArray)
        {
            return IsRebound(type.GetElementType()!);
        }

        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) && IsRebound(type.GetGenericArguments()[0]);
    }
}
