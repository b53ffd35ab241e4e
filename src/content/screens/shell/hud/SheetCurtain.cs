namespace Thawline.Content;

/// <summary>Takes away the docks that an open sheet would half cover.</summary>
internal sealed class SheetCurtain(Hud hud) : Component, ILateUpdate
{
    public void OnLateUpdate()
    {
        bool open = PanelHolder.IsSheetOpen;
        Draw(hud.Actions.Rect, open);
        Draw(hud.Powers.Rect, open);
        Draw(hud.Slots.Rect, open && !PanelHolder.IsTall);
        // The count of folded slots is a button, and a button half under a sheet would seem to take taps.
        if (hud.Slots.Overflow is { } folded)
            Draw(folded.Rect, open);
        if (hud.Advice is { } advice)
            Draw(advice, open && !PanelHolder.IsTall);
        // The meteor drifts down the left edge, where a sheet rises from the bottom of a tall window.
        if (hud.Meteor is { } meteor)
            Draw(meteor, open && PanelHolder.IsTall);
    }

    private static void Draw(UiRect dock, bool hidden) => (dock.Alpha, dock.IgnoresPointer) = (hidden ? 0f : 1f, hidden);
}
