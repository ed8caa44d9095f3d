/*
 * Builds lookup tables by reflection and uses them to call methods and to read or write fields and
 * properties by name. Tables fills itself from ObservableTypes and takes further types through
 * Register. An operation finds the member with Look, finds its component with OwnerOf, and
 * converts the result with As. The ObjectKey overloads first resolve their holder to a scene
 * object, then follow the same path. A type has to be in the tables before its members are asked
 * for.
 */
using System.Reflection;

namespace Solvane.HelpersModule.Scripts;

/// <summary>
/// Reaches marked members of components by text keys. Every operation acts on the component of the given object, or
/// with no object on a static member. The object can also be named by the key and name of a static property that holds it.
/// </summary>
public static class SubscriptionHelper
{
    private static readonly AppLocal<Tables> Registry = new(() => new Tables());

    /// <summary>Offers the marked members of a type that the game's own table does not list.</summary>
    public static void Register(Type type) => Registry.Value.Add(type);

    /// <summary>
    /// Asks the table directly and not through Look, so an unknown key gives false without an error
    /// in the log.
    /// </summary>
    public static bool IsTypeExists(string observableKey, SceneObject customObject) =>
        Registry.Value.observableTypes.TryGetValue(observableKey, out var type) && ComponentOf(customObject, type) is not null;

    public static void ExecuteMethod(
        string observableKey, string methodName, SceneObject? customObject, params object?[] parameters) =>
        ExecuteMethod<object>(observableKey, methodName, customObject, parameters);

    /// <summary>
    /// DoNotWrapExceptions lets an exception from the called method reach the caller as itself, not
    /// inside a TargetInvocationException. An unknown key or name is logged and gives the default
    /// of T.
    /// </summary>
    public static T? ExecuteMethod<T>(
        string observableKey, string methodName, SceneObject? customObject, params object?[] parameters) =>
        Look(Registry.Value.observableMethods, observableKey, "method", methodName) is { } method
            ? As<T>(method.Invoke(OwnerOf(method, customObject), BindingFlags.DoNotWrapExceptions, null, parameters, null))
            : default;

    public static T? GetField<T>(string observableKey, string fieldName, SceneObject? customObject) =>
        Look(Registry.Value.observableFields, observableKey, "field", fieldName) is { } field
            ? As<T>(field.GetValue(OwnerOf(field, customObject)))
            : default;

    public static T? GetProperty<T>(string observableKey, string propertyName, SceneObject? customObject) =>
        Look(Registry.Value.observableProperties, observableKey, "property", propertyName) is { } property
            ? As<T>(property.GetValue(OwnerOf(property, customObject)))
            : default;

    public static void SetProperty(string observableKey, string propertyName, SceneObject? customObject, object? newValue)
    {
        var property = Look(Registry.Value.observableProperties, observableKey, "property", propertyName);
        // When Look finds nothing, the conditional call skips the search for the owner as well as
        // the write.
        property?.SetValue(OwnerOf(property, customObject), newValue);
    }

    public static void ExecuteMethod(string observableKey, string methodName, ObjectKey holder, params object?[] parameters) =>
        ExecuteMethod(observableKey, methodName, holder.Resolve(), parameters);

    public static T? ExecuteMethod<T>(string observableKey, string methodName, ObjectKey holder, params object?[] parameters) =>
        ExecuteMethod<T>(observableKey, methodName, holder.Resolve(), parameters);

    public static T? GetField<T>(string observableKey, string fieldName, ObjectKey holder) =>
        GetField<T>(observableKey, fieldName, holder.Resolve());

    public static T? GetProperty<T>(string observableKey, string propertyName, ObjectKey holder) =>
        GetProperty<T>(observableKey, propertyName, holder.Resolve());

    public static void SetProperty(string observableKey, string propertyName, ObjectKey holder, object? newValue) =>
        SetProperty(observableKey, propertyName, holder.Resolve(), newValue);

    public static IEnumerable<(string Key, Type Member)> GetTypesWithObservableAttribute(Assembly assembly) =>
        Marked(assembly.GetTypes());

    public static IEnumerable<(string Key, FieldInfo Member)> GetFieldsWithObservableAttribute(Type type) =>
        Marked(type.GetFields());

    public static IEnumerable<(string Key, PropertyInfo Member)> GetPropertiesWithObservableAttribute(Type type) =>
        Marked(type.GetProperties());

    public static IEnumerable<(string Key, MethodInfo Member)> GetMethodsWithObservableAttribute(Type type) =>
        Marked(type.GetMethods());

    /// <summary>
    /// Yields one pair for each mark, so a member marked with "a" and "b" can be reached under
    /// both. A mark with no key, or an empty one, uses the member's own name. The callers pass what
    /// reflection lists by default, which is public members only.
    /// </summary>
    private static IEnumerable<(string Key, T Member)> Marked<T>(IEnumerable<T> members) where T : MemberInfo =>
        from member in members
        from mark in member.GetCustomAttributes<ObservableAttribute>(inherit: false)
        select (string.IsNullOrEmpty(mark.key) ? member.Name : mark.key, member);

    private static T? Look<T>(Dictionary<(string, string), T> table, string key, string kind, string name) where T : MemberInfo
    {
        if (table.TryGetValue((key, name), out var member)) return member;

        Log.Error($"Key {key} or {kind} {name} don't exist in memory.");
        return null;
    }

    /// <summary>
    /// Null becomes the default of T, since unboxing null to an int would throw. Otherwise the cast
    /// is strict: a boxed int read as a long throws InvalidCastException.
    /// </summary>
    private static T? As<T>(object? value) => value is null ? default : (T)value;

    /// <summary>
    /// Reflection accepts a null target only for a static member, and ignores the target for one.
    /// An instance member without a matching component throws TargetException.
    /// </summary>
    private static Component? OwnerOf(MemberInfo member, SceneObject? customObject) =>
        customObject is null ? null : ComponentOf(customObject, member.DeclaringType!);

    /// <summary>
    /// Takes the first component that is of the type or derives from it, or null if there is none.
    /// </summary>
    private static Component? ComponentOf(SceneObject owner, Type type) => owner.FindAll<Component>().Find(type.IsInstanceOfType);

    /// <summary>Names a static property that holds a scene object.</summary>
    public readonly record struct ObjectKey(string customObjectKey, string customObjectFieldName)
    {
        /// <summary>
        /// Passing null here makes the lookup read a static property. If the result is null, the
        /// operation that uses it also acts as if no object was given.
        /// </summary>
        internal SceneObject? Resolve() => GetProperty<SceneObject>(customObjectKey, customObjectFieldName, null);
    }

    private sealed class Tables
    {
        public readonly Dictionary<string, Type> observableTypes = [];
        public readonly Dictionary<(string, string), MethodInfo> observableMethods = [];
        public readonly Dictionary<(string, string), PropertyInfo> observableProperties = [];
        public readonly Dictionary<(string, string), FieldInfo> observableFields = [];

        public Tables()
        {
            foreach (var type in ObservableTypes.All) Add(type);
        }

        /// <summary>
        /// Writes by indexer, so a later type or member with the same key replaces the earlier one,
        /// and adding a type twice does no harm. Overloads that share a key also replace each
        /// other, leaving one.
        /// </summary>
        public void Add(Type type)
        {
            // A type without a mark is listed under its own name. One marked with "a" and "b" has
            // its members entered twice, as ("a", name) and ("b", name).
            foreach (var typeKey in Marked([type]).Select(mark => mark.Key).DefaultIfEmpty(type.Name))
            {
                observableTypes[typeKey] = type;
                foreach (var (key, method) in GetMethodsWithObservableAttribute(type)) observableMethods[(typeKey, key)] = method;
                foreach (var (key, field) in GetFieldsWithObservableAttribute(type)) observableFields[(typeKey, key)] = field;
                foreach (var (key, property) in GetPropertiesWithObservableAttribute(type))
                    observableProperties[(typeKey, key)] = property;
            }
        }
    }
}
