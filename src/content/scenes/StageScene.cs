/*
 * Prepares a drive through the open world or a mission. Build adds the surroundings, the driving
 * rig and the earning screen, then AddSpawner makes the car spawner together with its loading
 * screen and camera. Build fills in the spawner's remaining fields afterwards, and MissionStage
 * comes last because it takes the spawner as set up so far.
 */
namespace Zephrana.Content;

/// <summary>"Stage1": free driving and missions. The world's parts are loaded on top of it.</summary>
public static class StageScene
{
    public static void Build(SceneObject root)
    {
        WorldScenes.AddSurroundings(root);
        var rig = DrivingRig.Add(root);
        var earning = EarningScreens.Add(root);
        // Hidden before it joins the HUD; the same object then goes into two of the spawner's
        // lists.
        earning.Hide();
        rig.Screen.AddToHud(earning);

        var spawner = AddSpawner(root, rig);
        spawner.other = [earning];
        spawner.trafficSystem = HighwayTraffic.Add(root);
        spawner.destroyListChallangeOne = [earning];
        if (GameManager.instance.playMood == GameManager.GameMood.Challanges1)
            MissionStage.Add(root, rig, spawner);
    }

    static CarInstantiate AddSpawner(SceneObject root, DrivingRig rig)
    {
        var holder = root.Child("Spawner");
        // With Layers at 0 this camera has nothing to draw but its black background. It also
        // brings a listener of its own.
        var camera = root.Child("Loading camera");
        camera.Add(
            new Camera
            {
                Layers = 0,
                Background = Color.Black,
                Priority = -1,
            }
        );
        camera.Add<SittingsInfo>();
        camera.Add<SoundListener>();

        TextRow[] tips = [Texts.TipEarn, Texts.TipNearMiss, Texts.TipLaunch, Texts.TipMoods];
        // Stored as an array so that the chip and the spawner share the same labels; a lazy query
        // would create new ones each time it is read.
        Label[] notes = [.. tips.Select(tip => Paragraph(tip, 20).Hidden())];
        var ready = TextButton(Icons.Play, Texts.ReadyToDrive)
            .Primary()
            .Sized(220, 58)
            .Keyed(Key.Enter, Key.Space, Key.PadSouth)
            .PoppingUp();
        var poster = LoadingScreen.Build(out var bar);
        poster.With(
            Destination(),
            Chip([Icon(Icons.Info).Tinted(Theme.Amber), .. notes])
                .Padded(18, 12)
                .At(Anchor.BottomLeft, 48, 72)
                .Set(it => it.MaxWidth = 760),
            ready.At(Anchor.BottomRight, 48, 66).Hidden()
        );
        // Skip(1) leaves out the first part of the map, so the indexes are shifted: spownPointe[0]
        // is the start of Parts[1], spownPointe[1] that of Parts[2].
        var spawner = holder.Add(
            new CarInstantiate
            {
                spownPointe = [.. WorldMap.Parts.Skip(1).Select(part => DrivingRig.StartAt(root, part.Start))],
                canvas = rig.Screen.Root,
                myCanvas = holder.Sheet("Loading the world", SheetOrder.Loading, poster),
                MyCamera = camera,
                notes = [.. notes.Select(note => note.Owner)],
                backgrounds = Posters.All,
                placePictures = Postcards.ByPart,
                background = poster,
                slider = bar,
                readyButton = ready,
            }
        );
        // Joined afterwards, since the spawner takes the button in its own initializer.
        ready.Clicked = spawner.SpownCar;
        return spawner;
    }

    /// <summary>Names the place of a free drive, or the mission. Each label stays in its own mode only.</summary>
    static Widget Destination()
    {
        // First throws when no postcard belongs to the current level, so a new part of the world
        // needs a card.
        var game = GameManager.instance;
        var place = Postcards.All.First(card => card.Part == game.openWorldLevel);
        return Chip(
                Title(place.Name, 26).Carrying(new DestroyIfChallange()),
                Row(Title(Texts.MissionNumber, 26), Title($"{game.level}", 26).Tinted(Theme.Amber))
                    .Carrying(new DestroIfNotChallange())
            )
            .Padded(20, 10)
            .At(Anchor.TopRight, 48, 40);
    }
}
