/*
 * Gestures arrive as events from the CellInput on the same object, and what is shown goes out
 * through CellContent. Handlers are attached while the cell is enabled and taken off when it is
 * disabled. For each drag event CanDragCell decides between moving draggingPart, which hangs under
 * the root canvas meanwhile, and passing the event to the parent scroll view. OnCreate must have
 * found the input and the part's home place before any of this works; subclasses can override most
 * steps.
 */
namespace Solvane.UI;

/// <summary>
/// One square of an item grid. A click and a double click each toggle a state that its borders show; held and dragged it is
/// lifted over the screen, and dragged at once it scrolls the grid.
/// </summary>
public class CellButton : Component
{
    public Transform draggingPart = null!;
    public bool isDraggingAllowed;
    public bool isClickAllowed;
    public bool isDoubleClickAllowed;
    public Color defaultColor;
    public Color clickedColor;
    public Color doubleClickedColor;

    protected CellContent cellContent = null!;
    /// <summary>
    /// Stays null when OnCreate finds no input, which is why OnEnable and OnDisable test it.
    /// </summary>
    protected CellInput cellInput = null!;
    protected PointerCellInput? pointerCellInput;
    protected LayoutRect? rootRect;
    protected Canvas rootCanvas = null!;
    protected ScrollView? parentScrollRect;
    /// <summary>
    /// With startDraggingParent, the place the lifted part goes back to. It is relative to that
    /// parent.
    /// </summary>
    protected Vector3 startDraggingLocalPosition;
    protected Transform? startDraggingParent;

    public bool isClicked { get; protected set; }
    public bool isDoubleClicked { get; protected set; }

    public void InitializeRootRect(LayoutRect rect) => rootRect = rect;

    public void InitializeRootCanvas(Canvas canvas) => rootCanvas = canvas;

    public void InitializeParentScrollRect(ScrollView? scrollView) => parentScrollRect = scrollView;

    public void InitializeStartDraggingTransform(Vector3 startPosition, Transform? parent) =>
        (startDraggingLocalPosition, startDraggingParent) = (startPosition, parent);

    public void ToggleClickedState() => ChangeClickedState(!isClicked);

    public void ToggleDoubleClickedState() => ChangeDoubleClickedState(!isDoubleClicked);

    /// <summary>
    /// An unchanged state returns early, so an override that calls this and then acts must compare
    /// the states itself if it cares about real changes.
    /// </summary>
    public virtual void ChangeClickedState(bool newState)
    {
        if (isClicked == newState) return;

        isClicked = newState;
        UpdateBordersColor();
    }

    public virtual void ChangeDoubleClickedState(bool newState)
    {
        if (isDoubleClicked == newState) return;

        isDoubleClicked = newState;
        UpdateBordersColor();
    }

    public virtual void ChangeCellContent(string generalText, string additionalText, Sprite? cellSprite)
    {
        Content.ChangeGeneralText(generalText);
        Content.ChangeAdditionalText(additionalText);
        Content.ChangeSprite(cellSprite);
    }

    public virtual void ResetCell()
    {
        Content.ChangeGeneralText("");
        Content.ChangeAdditionalText("");
        Content.ResetSprite();
        ChangeClickedState(false);
        ChangeDoubleClickedState(false);
    }

    /// <summary>
    /// Asked anew at each drag event. IsCellDragging must therefore keep its value from the start
    /// of a drag to its end, or the part would be lifted and the end sent to the scroll view.
    /// </summary>
    public virtual bool CanDragCell() => isDraggingAllowed && cellInput.IsCellDragging;

    /// <summary>Also there for a cell that is filled while its screen is hidden, before it has been created.</summary>
    protected CellContent Content => cellContent ??= Get<CellContent>();

    protected override void OnCreate()
    {
        if (Find<CellInput>() is not { } input)
        {
            Log.Error("Can't find CellInput class for this cell object.", Object);
            return;
        }

        (cellInput, pointerCellInput) = (input, Find<PointerCellInput>());
        // A canvas above the cell is required, while a scroll view is optional: without one, drags
        // that do not lift the cell do nothing.
        InitializeRootCanvas(Object.FindInParents<Canvas>()!.Root);
        InitializeParentScrollRect(Object.FindInParents<ScrollView>());
        InitializeStartDraggingTransform(draggingPart.LocalPosition, draggingPart.Parent);
        UpdateBordersColor();
    }

    protected override void OnEnable()
    {
        if (cellInput is not null) SubscribeOnRequiredEvents();
    }

    /// <summary>
    /// Whether the part is lifted is judged by its parent and not by CanDragCell, since
    /// PointerCellInput clears IsCellDragging when it is disabled and may do so first.
    /// </summary>
    protected override void OnDisable()
    {
        if (cellInput is null) return;

        UnsubscribeFromRequiredEvents();

        // A screen that closes in the middle of a drag must not leave the lifted part hanging over the game.
        if (draggingPart.Parent != startDraggingParent) ReturnDraggingPart();
    }

    protected virtual void SubscribeOnRequiredEvents()
    {
        cellInput.onClick += PointerClickHandler;
        cellInput.onDoubleClick += PointerDoubleClickHandler;
        cellInput.onDragStart += DragStartHandler;
        cellInput.onDrag += DragHandler;
        cellInput.onDragEnd += EndDrag;
    }

    protected virtual void UnsubscribeFromRequiredEvents()
    {
        cellInput.onClick -= PointerClickHandler;
        cellInput.onDoubleClick -= PointerDoubleClickHandler;
        cellInput.onDragStart -= DragStartHandler;
        cellInput.onDrag -= DragHandler;
        cellInput.onDragEnd -= EndDrag;
    }

    /// <summary>
    /// With PointerCellInput this comes once the double click window has closed, and a double click
    /// raises its own event instead, so it does not toggle the clicked state on the way.
    /// </summary>
    protected virtual void PointerClickHandler()
    {
        if (isClickAllowed) ToggleClickedState();
    }

    protected virtual void PointerDoubleClickHandler()
    {
        if (isDoubleClickAllowed) ToggleDoubleClickedState();
    }

    protected virtual void DragStartHandler(PointerEvent pointerData)
    {
        // Under the root canvas the part is no longer a child of the grid, and so does not move
        // with its scrolling.
        if (CanDragCell()) draggingPart.SetParent(rootCanvas.Transform);
        else parentScrollRect?.OnBeginDrag(pointerData);
    }

    protected virtual void DragHandler(PointerEvent pointerData)
    {
        if (CanDragCell()) draggingPart.Position = new Vector3(pointerData.Position, 0);
        else parentScrollRect?.OnDrag(pointerData);
    }

    /// <summary>
    /// PointerCellInput raises the end of a drag before it clears IsCellDragging, so CanDragCell
    /// still gives the answer that it gave during the drag.
    /// </summary>
    protected virtual void DragEndHandler(PointerEvent pointerData)
    {
        if (CanDragCell()) ReturnDraggingPart();
        else parentScrollRect?.OnEndDrag(pointerData);
    }

    // A drag that is called off, as when the window loses focus, puts the lifted part back and does nothing else.
    private void EndDrag(PointerEvent pointerData)
    {
        // Overrides of DragEndHandler are passed over when the drag is cancelled, so a drop placed
        // there does not happen.
        if (!pointerData.IsCancelled) DragEndHandler(pointerData);
        else if (CanDragCell()) ReturnDraggingPart();
        else parentScrollRect?.OnEndDrag(pointerData);
    }

    /// <summary>
    /// Each border prefers its own state and borrows the other's colour when its own is off.
    /// Clicked alone colours both borders with clickedColor; with both states on, the left shows
    /// clickedColor and the right doubleClickedColor.
    /// </summary>
    protected virtual void UpdateBordersColor()
    {
        Color? clicked = isClicked ? clickedColor : null;
        Color? doubleClicked = isDoubleClicked ? doubleClickedColor : null;
        Content.ChangeLeftBorderColor(clicked ?? doubleClicked ?? defaultColor);
        Content.ChangeRightBorderColor(doubleClicked ?? clicked ?? defaultColor);
    }

    private void ReturnDraggingPart()
    {
        // The parent comes first, because the local position is measured from it.
        draggingPart.SetParent(startDraggingParent);
        draggingPart.LocalPosition = startDraggingLocalPosition;
    }
}
