/*
 * Completes the driving scene for the level held by GameManager, which must be set beforehand. The
 * countdown is made first, because the chase ties its aircraft to it; the referee comes before the
 * intro, which has to hide the referee's canvases. The spawner is handed all three.
 */
namespace Zephrana.Content;

/// <summary>What a mission adds to the driving scene: intro, countdown, and a referee or the chase.</summary>
public static class MissionStage
{
    const float ShotSeconds = 1.7f;

    public static void Add(SceneObject root, DrivingRig rig, CarInstantiate spawner)
    {
        int level = GameManager.instance.level;
        spawner.numbers = MissionOverlays.Countdown(root, out var counting);
        var referee =
            level == MissionTable.ChaseLevel
                ? ChaseCourse.Add(root, rig, spawner, counting)
                : MissionScreen.Add(root, rig);
        spawner.other = [.. spawner.other, referee];
        // The canvases are collected here once, so one added to the referee later would stay
        // visible during the intro.
        spawner.intro = AddIntro(
            spawner.Owner,
            level,
            [rig.Screen.Hud, rig.Screen.Controls, .. referee.AllBelow<Canvas>()]
        );
    }

    /// <summary>The shots are set relative to the spawner, which stands where the car does.</summary>
    static CameraMan AddIntro(SceneObject spawner, int level, Widget[] hud)
    {
        var holder = spawner.Child("Intro");
        var briefing = MissionOverlays.Briefing(holder, level);
        var shots = holder.Add<Animator>();
        var intro = holder.Add(
            new CameraMan
            {
                cam1 = NewCamera(),
                cam2 = NewCamera(),
                cam3 = NewCamera(),
                cam1Ani = shots,
            }
        );
        // An empty state ahead of the shots, in which no camera is moved.
        shots.State("Waiting");
        // Each shot's end calls the next step of CameraMan, so the three take 5.1 seconds. The
        // briefing appears with the first and goes after the last.
        Shot("camera1", intro.cam1, new(-13, 3, 20), new(-6, 1.2f, 12)).At(0, () => Brief(true)).AtEnd(intro.Cam2);
        Shot("camera2", intro.cam2, new(3.4f, 0.1f, 6), new(6, 0.4f, 1)).AtEnd(intro.Cam3);
        Shot("camera3", intro.cam3, new(4.5f, 0.5f, -5), new(0, 1.7f, -7)).AtEnd(intro.Cam4).AtEnd(() => Brief(false));
        return intro;

        SceneObject NewCamera()
        {
            var camera = holder.Child("Intro camera");
            camera.Hide();
            camera.Add(new Camera { FieldOfView = 42, Far = 1500 });
            camera.Add<SittingsInfo>();
            return camera;
        }

        // Positions are relative to the holder: halfway through the first shot the camera is at
        // (-9.5, 2.1, 16). It is turned after each move, since the direction depends on where it
        // stands.
        AnimationState Shot(string name, SceneObject camera, Vector3 from, Vector3 to) =>
            shots.State(
                name,
                ShotSeconds,
                t =>
                {
                    camera.LocalPosition = Vector3.Lerp(from, to, t);
                    camera.LookAt(holder.Position + Vector3.UnitY * 0.3f);
                }
            );

        // Only the opacity of the HUD changes, so the widgets stay in place while the briefing
        // covers the intro.
        void Brief(bool isShown)
        {
            briefing.IsOn = isShown;
            foreach (var widget in hud)
                widget.Opacity = isShown ? 0 : 1;
        }
    }
}
