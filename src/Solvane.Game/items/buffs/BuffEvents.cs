namespace Modules.Modding;

/// <summary>The holder has put a request to someone.</summary>
public sealed class BuffDialogEvent : IBehaviorEvent;

/// <summary>The holder has used the item on themselves.</summary>
public sealed class BuffSelfEvent : IBehaviorEvent;

/// <summary>The item has taken effect on someone else.</summary>
public sealed class BuffTargetEvent : IBehaviorEvent;
