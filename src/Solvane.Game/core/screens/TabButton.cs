/// <summary>The handle of one tab of a <see cref="TabGroup"/>.</summary>
public sealed class TabButton : Control, IPointerClickHandler
{
    public Image? tabBackground;
    public Text? tabText;
    public Image? tabIcon;
    public Action<TabButton>? OnClick;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (CanBeUsed) OnClick?.Invoke(this);
    }
}
