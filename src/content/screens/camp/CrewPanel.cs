/*
 * Builds the town hall panel and returns the NpcAssignment that runs it. Build makes the crew
 * object first, then has Work make a tile for each entry of CampTable.CrewWorks, and a press on a
 * tile goes back to that object.
 */
namespace Thawline.Content;

/// <summary>The town hall's panel, with a tile for each work.</summary>
public static class CrewPanel
{
    public static NpcAssignment Build(Entity parent)
    {
        Panel panel = parent.Sheet("Crew panel", "Town Hall").HoldingPlayer();
        Stack busy = panel.Body.Row();
        busy.Text("At work", 28f).Bold = true;
        // Made before the tiles, because each tile's click handler captures it; allAssigns is
        // filled in afterwards.
        var crew = new NpcAssignment { npcAssignPopup = panel.Root, npcTxt = busy.Chip(Glyphs.Worker, height: 52f).Label };
        panel.CloseButton(crew.CloseAssignUi);

        Stack works = panel.Body.Well().Row(6f);
        // Areas count from 1 in table order, so the third work gets area 3. Reordering CrewWorks
        // therefore changes each pathArea as well as the layout.
        crew.allAssigns = [.. CampTable.CrewWorks.Select((work, i) => Work(works, crew, work.Kind, work.Most, area: i + 1))];
        panel.Body.Paragraph("Tap a job to send a worker.\nWhen all are busy, a tap calls one back.", 22f).Tinted(Texts.Muted);
        return crew;
    }

    private static WorkDetails Work(Stack works, NpcAssignment crew, CollectableTypes kind, int most, int area)
    {
        Button tile = works.Tile(gap: 4f).Sized(113f, 0f).Named("Work " + kind.Key()).Pressable();
        // The handler passes the tile itself, the same button that is stored as clickBtn in the
        // returned details.
        tile.OnClick(() => crew.BtnAssignWork(tile));
        tile.Icon(kind.Icon(), 80f);
        tile.Text(kind.DisplayName(), 22f);
        Label count = tile.Image(Skins.Key(Palette.Go), 92f, 50f).Text(size: 26f).CenteredOn(Anchor.Center, 0f, 3f);
        count.Bold = true;
        return new WorkDetails { name = kind, noTxt = count, clickBtn = tile, pathArea = area, maxNpc = most };
    }
}
