/*
 * Makes a second object tree whose inner references lead to its own members. Each call of Copy
 * uses one instance, which clones the tree's transforms and components and then relinks their
 * fields, as TypeShape sorts them. The map from originals to copies ties the steps together: a
 * reference found there becomes its copy, owned data not yet there is duplicated on the spot, and
 * other objects stay shared or are dropped.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvok.Platform;

/// <summary>Copies one object tree: first its structure, then what its fields hold, and last its handlers.</summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Keyed by identity, so two equal but separate objects keep separate copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<SceneElement> _parts = [];

    // A handler may be bound to a plain object that is only reached later, so handlers wait until all else is copied.
    private readonly List<(object Holder, FieldInfo Field, Delegate Handler)> _handlers = [];

    public static T Copy<T>(T original, SceneElement? parent) where T : SceneElement
    {
        if (original.IsDestroyed)
            throw new InvalidOperationException($"{original} was destroyed and cannot be copied.");

        var copier = new TreeCopier();
        copier.CopyStructure(original.SceneObject, parent);
        // Needs the whole structure in the map, since a component may refer to one further down
        // the tree.
        foreach (var part in copier._parts)
            copier.Relink(part, TypeShape.Of(part));
        foreach ((object holder, var field, var handler) in copier._handlers)
            field.SetValue(holder, copier.Retarget(handler));
        return (T)copier._copies[original];
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = nameof(MemberwiseClone))]
    private static extern object ShallowCopy(object original);

    /// <summary>
    /// The shallow copy runs no constructor. Where fields must be reset, a throwaway instance is
    /// constructed to supply their starting values, so such a type needs a constructor without
    /// parameters.
    /// </summary>
    private static object CopyFields(object original, TypeShape shape)
    {
        object copy = ShallowCopy(original);
        if (shape.Resets.Length == 0)
            return copy;

        object fresh = Activator.CreateInstance(original.GetType(), nonPublic: true)!;
        foreach (var field in shape.Resets)
            field.SetValue(copy, field.GetValue(fresh));
        return copy;
    }

    private void CopyStructure(SceneObject original, SceneElement? parent)
    {
        var copy = new SceneObject(original.Name, parent, CopyPart(original.Transform))
        {
            Layer = original.Layer,
            Tag = original.Tag,
        };
        copy.SetActive(original.IsActive);
        _copies[original] = copy;

        foreach (var component in original.Components)
            copy.Adopt(CopyPart(component));

        // When the parent lies inside the original, the new root is already among the children
        // walked here; its transform is the first part recorded.
        foreach (var child in original.Transform.Children)
        {
            // An object copied under itself must not meet its own copy on the way down.
            if (child.SceneObject.IsSearched(includeInactive: true) && child != _parts[0])
                CopyStructure(child.SceneObject, copy);
        }
    }

    private T CopyPart<T>(T original) where T : SceneElement
    {
        var copy = (T)CopyFields(original, TypeShape.Of(original));
        _copies[original] = copy;
        _parts.Add(copy);
        return copy;
    }

    private void Relink(object copy, TypeShape shape)
    {
        foreach (var field in shape.Links)
        {
            object? value = field.GetValue(copy);
            // A struct is a box here, which the caller writes back as soon as this returns, so its
            // handlers cannot wait and are retargeted below.
            if (value is Delegate handler && copy is not ValueType)
                _handlers.Add((copy, field, handler));
            else if (Counterpart(value) is var counterpart && counterpart != value)
                field.SetValue(copy, counterpart);
        }
    }

    private object? Counterpart(object? original)
    {
        if (original is null or Asset)
            return original;
        if (original is Delegate handler)
            return Retarget(handler);
        // Two fields that shared one list thus share one new list in the copy.
        if (_copies.TryGetValue(original, out object? known))
            return known;

        TypeShape shape = TypeShape.Of(original);
        if (shape.IsOwned)
            return Duplicate(original, shape);
        return shape.IsNotCopied ? null : original;
    }

    private object Duplicate(object original, TypeShape shape)
    {
        // Entered in the map before its fields are followed, so that data referring back to itself
        // finds this copy instead of recursing forever.
        object copy = _copies[original] = CopyFields(original, shape);
        Relink(copy, shape);
        if (shape.HasLinkedElements)
            RelinkElements((Array)copy);
        if (copy is IEnumerable and not IList)
            Rehash(copy);
        return copy;
    }

    private void RelinkElements(Array array)
    {
        // A grid holds what a running object has made; its elements stay shared.
        if (array.Rank > 1)
            return;

        for (int i = 0; i < array.Length; i++)
            array.SetValue(Counterpart(array.GetValue(i)), i);
    }

    /// <summary>Keys that were replaced by their copies sit in the wrong buckets until they are added again.</summary>
    private static void Rehash(object collection)
    {
        if (collection is IDictionary map)
        {
            List<(object Key, object? Value)> entries = [.. map.Keys.Cast<object>().Zip(map.Values.Cast<object?>())];
            map.Clear();
            entries.ForEach(entry => map.Add(entry.Key, entry.Value));
        }
        else if (collection.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(HashSet<>))
        {
            // HashSet has no non-generic interface for adding or clearing, hence the reflection.
            // The items are taken out before the set is emptied.
            object?[] items = [.. (IEnumerable)collection];
            type.GetMethod(nameof(HashSet<>.Clear))!.Invoke(collection, null);
            Array.ForEach(items, item => type.GetMethod(nameof(HashSet<>.Add))!.Invoke(collection, [item]));
        }
    }

    /// <summary>
    /// Rebuilds the invocation list in order. With one handler on a copied component and one on an
    /// outside object, the first moves to the copy and the second stays; static handlers stay too.
    /// </summary>
    private Delegate? Retarget(Delegate handler)
    {
        Delegate? retargeted = null;
        foreach (var single in Delegate.EnumerateInvocationList(handler))
        {
            retargeted = Delegate.Combine(retargeted,
                single.Target is { } target && _copies.TryGetValue(target, out object? copy)
                    ? Delegate.CreateDelegate(single.GetType(), copy, single.Method)
                    : single);
        }

        return retargeted;
    }
}
