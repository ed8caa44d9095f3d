/*
 * Gives plain class names to Signal with fixed argument types, so that a field can be declared
 * without type arguments. The classes add no members, and adding, removing and raising all come
 * from Signal. Each is a type of its own: a Signal<bool> cannot be assigned where a BoolEvent is
 * expected.
 */
namespace Solvane.HelpersModule.Scripts;

// Wired events under the names of their arguments.

public sealed class BoolEvent : Signal<bool>;
public sealed class IntEvent : Signal<int>;
public sealed class LongEvent : Signal<long>;
public sealed class FloatEvent : Signal<float>;
public sealed class StringEvent : Signal<string>;
public sealed class Vector2Event : Signal<Vector2>;
public sealed class Vector3Event : Signal<Vector3>;
public sealed class SceneObjectEvent : Signal<SceneObject>;

/// <summary>
/// The name gives the order of the arguments: a StringFloatEvent is raised with the string first,
/// then the float.
/// </summary>
public sealed class StringFloatEvent : Signal<string, float>;
public sealed class StringIntEvent : Signal<string, int>;
public sealed class StringBoolEvent : Signal<string, bool>;
public sealed class StringVector2Event : Signal<string, Vector2>;
public sealed class StringVector3Event : Signal<string, Vector3>;
public sealed class StringSceneObjectEvent : Signal<string, SceneObject>;

public sealed class IntFloatEvent : Signal<int, float>;
public sealed class IntIntEvent : Signal<int, int>;
public sealed class IntBoolEvent : Signal<int, bool>;
public sealed class IntVector2Event : Signal<int, Vector2>;
public sealed class IntVector3Event : Signal<int, Vector3>;
public sealed class IntSceneObjectEvent : Signal<int, SceneObject>;

/// <summary>
/// Pairs a long with the same six second types as the string and int groups above.
/// </summary>
public sealed class LongFloatEvent : Signal<long, float>;
public sealed class LongIntEvent : Signal<long, int>;
public sealed class LongBoolEvent : Signal<long, bool>;
public sealed class LongVector2Event : Signal<long, Vector2>;
public sealed class LongVector3Event : Signal<long, Vector3>;
public sealed class LongSceneObjectEvent : Signal<long, SceneObject>;
