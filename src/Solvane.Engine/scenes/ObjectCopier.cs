/*
 * Duplicates an object tree in two passes. CopyTree builds the new objects and components and
 * records each original with its twin in _copies. CopyFields then fills in the scene values
 * through CopyValue, which swaps a reference for its recorded twin, descends into records,
 * collections and delegates, or shares the value. Because the twins exist before the first field
 * is copied, references work in both directions between siblings.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Solvane.Engine;

/// <summary>Copies an object tree with its scene values, turning every reference into the tree into one into the copy.</summary>
internal sealed class ObjectCopier
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Memo<Type, FieldInfo[]> AllFields = new(type => [.. FieldsOf(type)]);
    private static readonly Memo<Type, FieldInfo[]> SceneValues = new(type => [.. FieldsOf(type).Where(IsSceneValue)]);

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    public static SceneObject Copy(SceneObject root)
    {
        var copier = new ObjectCopier();
        var copy = copier.CopyTree(root);
        foreach (var (from, to) in copier._components) copier.CopyFields(SceneValues[from.GetType()], from, to);
        return copy;
    }

    /// <summary>
    /// GetFields does not return a base class's private fields, so each level is asked for its own.
    /// The walk stops at Component, whose own state, such as its list of routines, is not taken
    /// over.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null || type == typeof(Component) ? [] : FieldsOf(type.BaseType).Concat(type.GetFields(Declared));

    private static bool IsSceneValue(FieldInfo field)
    {
        if (field.IsDefined(typeof(NotCopiedAttribute)) || field.FieldType.IsDefined(typeof(NotCopiedAttribute))) return false;
        if (field.IsPublic || field.IsDefined(typeof(SceneValueAttribute))) return true;

        // An auto-property keeps its value in a private field with a generated name, which leads
        // back to the property here. One with a private setter is left out; one without a setter
        // is taken over.
        var property = field.DeclaringType!.GetProperties(Declared)
            .FirstOrDefault(p => field.Name == $"<{p.Name}>k__BackingField");
        return property is { GetMethod.IsPublic: true, SetMethod: null or { IsPublic: true } }
            && !property.IsDefined(typeof(NotCopiedAttribute));
    }

    private static bool IsOurs(Type type) => type.Assembly.FullName!.StartsWith(nameof(Solvane), StringComparison.Ordinal);

    private SceneObject CopyTree(SceneObject original)
    {
        var copy = new SceneObject(original.Name)
        {
            Tag = original.Tag, Layer = original.Layer, IsActive = original.IsActive, Template = original.Template,
        };
        copy.At(original.Transform.LocalPosition, original.Transform.LocalRotation);
        copy.Transform.LocalScale = original.Transform.LocalScale;
        _copies[original] = copy;
        _copies[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            // What is already destroyed gets no twin, so a copied reference to it goes on pointing
            // at the original.
            if (component.IsDestroyed) continue;

            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            twin.Enabled = component.Enabled;
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
            if (!child.Object.IsDestroyed) copy.AddChild(CopyTree(child.Object));

        return copy;
    }

    private void CopyFields(FieldInfo[] fields, object from, object to)
    {
        foreach (var field in fields) field.SetValue(to, CopyValue(field.GetValue(from)));
    }

    private object? CopyValue(object? value)
    {
        if (value is null or string or Enum or IAsset || value.GetType().IsPrimitive) return value;
        // Reusing the known copy keeps two references to one list shared in the copy too, and ends
        // the recursion when values refer to each other in a circle.
        if (_copies.TryGetValue(value, out var known)) return known;

        // The order counts: scene elements outside the tree must be shared before IsOurs could
        // have them duplicated. A HashSet or a two-dimensional array matches no copying case and
        // stays shared.
        return value switch
        {
            SceneElement or Transform or Scene or App => value,
            Delegate wiring => Delegate.Combine([.. wiring.GetInvocationList().Select(Rewire)]),
            Array { Rank: 1 } array => CopyArray(array),
            _ when value is ValueType || IsOurs(value.GetType()) => CopyRecord(value),
            IList list when list.GetType().IsGenericType && !list.IsReadOnly => CopyList(list),
            IDictionary { IsReadOnly: false } dictionary => CopyDictionary(dictionary),
            _ => value,
        };
    }

    /// <summary>A lambda's captured variables are fields of its target, so they are redirected like any others.</summary>
    private Delegate Rewire(Delegate wiring)
    {
        var target = wiring.Target;
        var isClosure = target?.GetType().IsDefined(typeof(CompilerGeneratedAttribute)) ?? false;
        // A target that is not a closure is not copied for the delegate's sake: it is swapped if
        // it already has a twin and otherwise kept.
        var newTarget = isClosure ? CopyValue(target) : target is null ? null : _copies.GetValueOrDefault(target, target);
        return newTarget == target ? wiring : wiring.Method.CreateDelegate(wiring.GetType(), newTarget);
    }

    private object CopyRecord(object record)
    {
        // Recorded before its fields are filled, so that a record that refers to itself finds this
        // copy. No constructor runs; the fields in AllFields, private ones too, are filled
        // instead.
        var copy = _copies[record] = RuntimeHelpers.GetUninitializedObject(record.GetType());
        CopyFields(AllFields[record.GetType()], record, copy);
        return copy;
    }

    private Array CopyArray(Array array)
    {
        var copy = (Array)(_copies[array] = array.Clone());
        if (array.GetType().GetElementType()!.IsPrimitive) return copy;

        for (var i = 0; i < array.Length; i++) copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IList CopyList(IList list)
    {
        var copy = (IList)(_copies[list] = Activator.CreateInstance(list.GetType())!);
        foreach (var element in list) copy.Add(CopyValue(element));
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = (IDictionary)(_copies[dictionary] = Activator.CreateInstance(dictionary.GetType())!);
        // Keys are copied too, so an entry filed under an object of the tree is filed under its
        // twin.
        foreach (DictionaryEntry entry in dictionary) copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }
}
