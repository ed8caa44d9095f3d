/*
 * Passes drag events on to the base scroll view only while a flag is set; the flag is read at each
 * event, so a change takes effect even during a drag.
 */
namespace Solvane.HelpersModule.Scripts;

/// <summary>A scroll view whose dragging can be switched off.</summary>
public sealed class BlockableScrollRect : ScrollView
{
    public bool isDragEnabled = true;

    public override void OnBeginDrag(PointerEvent pointer)
    {
        if (isDragEnabled) base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (isDragEnabled) base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (isDragEnabled) base.OnEndDrag(pointer);
    }
}
