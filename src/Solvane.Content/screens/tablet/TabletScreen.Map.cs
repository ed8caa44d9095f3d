/*
 * Builds the tablet's map apps: the general map with its layer of call statistics, and one task
 * app for each service. Both kinds call MapView, which returns a new MapController and passes the
 * visible object out separately, so each app pans and zooms its own map. BesideMap then sets that
 * object next to a column of controls. The remaining methods draw what lies on the map, such as
 * rulers, place names and markers.
 */
using Solvane.Helpers;
using Solvane.Jobs;
using Solvane.Tablet;
using static Solvane.Content.Widgets;

namespace Solvane.Content;

// The apps that show the town map.
public static partial class TabletScreen
{
    private const float RulerWidth = 28;

    private static MapApplication MapApp()
    {
        var map = MapView(out var view);
        // The layer covers the map's own rectangle as its child, so it moves and scales with the
        // picture.
        var layer = new SceneObject("Criminality", new CriminalityLayerController { map = map }).Cover().Add<RawImage>();
        layer.BlocksPointer = false;
        // As the first child, the layer is drawn beneath the player marker and the place names,
        // which MapView has already added.
        map.mapRt.Object.AddChild(layer).Transform.SiblingIndex = 0;
        map.layers.Add(new MapController.MapLayer(MapLayerName.Criminality, layer));

        // The toggle handed to MapApplication below pairs this switch with the layer by
        // MapLayerName.Criminality, the same name the layer is registered under.
        var showsCalls = Switch("Emergency calls", isOn: true);
        var advice = PlatformHelpers.IsPhone() ? "Drag to move the map, and pinch to zoom." : "Drag to move the map. The wheel zooms.";
        return BesideMap("Map app", view, Brand("Map", Icons.Map, Theme.Good), Card(showsCalls, Legend()).Padded(12), Spacer(), Caption(advice))
            .Add(new MapApplication { map = map, layerToggles = [new(MapLayerName.Criminality, showsCalls)] });
    }

    /// <summary>
    /// The first band is left out of the legend. Alpha is forced to 1 so that a swatch is solid
    /// even where the band's colour is translucent on the map.
    /// </summary>
    private static SceneObject Legend() => Column([.. CallStatistics.Bands.Skip(1).Select(band =>
        Row(Box(band.color.WithAlpha(1), radius: 4).Sized(Theme.Gap), Caption($"{band.callsCount} or more")))]);

    private static JobApplication TaskApp(JobType job)
    {
        var service = Service.Of(job);
        // The templates take lambdas that capture the service, so the buttons and markers made
        // from them carry its icon and colour.
        var app = new JobApplication
        {
            appJob = job,
            map = MapView(out var view),
            taskButtonsLayout = Column(),
            taskButtonTemplate = new Template("Task", () => TaskButton(service)),
            taskMarkerTemplate = new Template("Task marker", () => TaskMarker(service)),
            emptyNote = EmptyNote(Icons.Bell, "No calls just now. When someone calls, the place shows here."),
        };
        return BesideMap($"{job} app", view, Brand($"{job}", service.Icon, service.Color), app.emptyNote, Scroll(app.taskButtonsLayout)).Add(app);
    }

    private static SceneObject TaskButton(Service service)
    {
        var task = new JobTaskButton { nameText = Title(), finishTaskButton = AccentButton("Finish", icon: Icons.Check) };
        task.taskButton = Clickable(Backed(Row(Icon(Icons.Pin, tint: service.Color), task.nameText), Theme.Raised).Padded(12));
        // The menu stands outside the clickable part, so pressing Finish does not also land on the
        // task button.
        task.additionalMenu = Column(task.finishTaskButton);
        return Column(task.taskButton, task.additionalMenu).Spaced(Theme.Unit / 2).With(task);
    }

    private static SceneObject TaskMarker(Service service)
    {
        // The border disc is 56 wide under a service disc of 32, which leaves a ring of 12 around
        // it.
        var marker = new JobTaskMarker { borderImage = Disc(Theme.Accent.WithAlpha(0.55f), 56) };
        return Piled("Task marker", marker.borderImage, Disc(service.Color, 32), Icon(service.Icon, 18, Theme.DarkInk)).With(marker);
    }

    private static MapController MapView(out SceneObject view)
    {
        var picture = new SceneObject("Town map").Sized(CallStatistics.MapSide).Add(new RawImage { Texture = TownMap.Picture });
        var names = new SceneObject("Place names").Cover();
        var map = new MapController { mapRt = picture.Object.Layout, landmarksLayer = names, mapDefaultScale = 1.5f, mapMinScale = 0.75f };
        map.landmarks = [.. TownPlaces.Named.Select(place => (PlaceName(place.Key), place.Value.Position))];
        // Lets the pointer through to the surface behind, which carries MapInputs; otherwise the
        // picture would take the drags.
        picture.BlocksPointer = false;

        var player = new PlayerMarker { map = map };
        picture.Object.WithChildren(Piled("You", Disc(Theme.Info.WithAlpha(0.45f), 40), Disc(Theme.Info, 20)).With(player), names);

        var cross = Icon(Icons.Close, 28, Theme.Bad).Named("Cross").Hidden();
        // The backing takes the picture's corner pixel, so the space beyond the map's edge matches
        // that corner.
        var surface = Box(TownMap.Picture[0, 0], radius: 0).Named("Map view").Object;
        // The mask cuts the enlarged picture off at the view's edge. Later children are drawn on
        // top, so the rulers and buttons stay above the map. Zooming multiplies or divides by the
        // same 1.3, so from 1.5 one step in gives 1.95 and one step out returns to 1.5.
        view = surface.With(new Mask(), map, new MapInputs { map = map, cross = cross }).WithChildren(
            picture,
            cross,
            Ruler(map.xLabelProt = RulerMark()).Cover().AlongEdge(Anchors.Bottom),
            Ruler(map.yLabelProt = RulerMark()).Cover().AlongEdge(Anchors.Left),
            Column(
                IconButton("Zoom in", Icons.Plus, () => map.SetScale(map.MapScale * 1.3f), color: Theme.Surface),
                IconButton("Zoom out", Icons.Minus, () => map.SetScale(map.MapScale / 1.3f), color: Theme.Surface),
                IconButton("Find me", Icons.Crosshair, player.Find, color: Theme.Surface)).Dock(Anchors.TopRight, Theme.Gap));
        return map;
    }

    private static SceneObject Ruler(Text mark) => Box(SidebarColor, radius: 0).Named("Ruler").Object.With(new Mask()).WithChildren(mark);

    private static Text RulerMark() => Caption().Tinted(Theme.Ink).Centered();

    /// <summary>Narrows something that covers its parent to a strip along the bottom or the left edge.</summary>
    private static SceneObject AlongEdge(this SceneObject strip, Vector2 edge)
    {
        // Needs a strip that already covers its parent. For the left edge, across is (1, 0):
        // AnchorMax becomes (0, 1), which keeps the full height but no width, SizeDelta adds a
        // width of 28, and the shift of 14 moves the centred strip inside the edge. An edge other
        // than Left is treated as the bottom.
        var (rect, across) = (strip.Layout, edge == Anchors.Left ? Vector2.UnitX : Vector2.UnitY);
        (rect.AnchorMax, rect.SizeDelta, rect.AnchoredPosition) = (Vector2.One - across, across * RulerWidth, across * RulerWidth / 2);
        return strip;
    }

    private static SceneObject PlaceName(string name)
    {
        var plate = Backed(Row(Caption(name).Tinted(Theme.Ink).OneLine()), Theme.QuietSurface, radius: 6).Named(name).Padded(6, 1);
        plate.Get<Image>().BlocksPointer = false;
        return plate;
    }

    /// <summary>Each centred on the one before.</summary>
    private static SceneObject Piled(string name, params SceneObject[] parts) => new SceneObject(name).Sized(1).WithChildren(parts);

    private static Image Disc(Color color, float size)
    {
        // A translucent disc serves as a halo and gets no border, while an opaque one gets a white
        // border of 2.5. Neither takes the pointer, so drags that start on a marker still reach
        // what is behind it.
        var disc = Box(color, Theme.Round).Sized(size);
        (disc.BorderWidth, disc.BorderColor, disc.BlocksPointer) = (color.A < 1 ? 0 : 2.5f, Color.White, false);
        return disc;
    }
}
