namespace Solvane.Net;

/// <summary>The ids of the networking layer's own messages.</summary>
internal enum MessageId : ushort
{
    // A peer of any version must understand the first, to be told that its version is wrong.
    Hello = 1,
    Welcome,
    Ready,
    AddPlayer,
    Heartbeat,
    ReceiptRequest,
    Receipt,
    Spawn,
    FullState,
    StateUpdate,
    Ownership,
    Destroy,
    DestroySceneObject,
    Call,
    Sample,
}
