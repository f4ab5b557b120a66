/*
 * Builds the garage in dependency order: each panel object creates its widgets, and the components
 * that drive them are added afterwards with references to those widgets. Add makes the panels,
 * lays their roots on one sheet, then adds the camera rig, the settings screen and the
 * UIAnimations that receives the panels' animators. Sticker tools come last because they need both
 * the rig and that UIAnimations.
 */
namespace Zephrana.Content;

/// <summary>Puts the garage's screens together and hands their panels to the components that run them.</summary>
static class GarageScreen
{
    public static void Add(SceneObject root, SceneCommons commons, SceneObject stand)
    {
        var garage = root.Child("Garage");
        garage.Add<MenuUIManager>();
        var home = new HomeBars(garage, stand);
        // Both money fields get the same label, so a write through either shows in the head bar.
        // The engine shop takes this wallet next.
        var wallet = garage.Add(
            new XGL4
            {
                mony = home.Money,
                mony2 = home.Money,
                yesOrNoUI = commons.Dialog,
                buyCar = Celebrations.Confetti(stand),
            }
        );
        var shop = new EngineShopScreen(garage, commons.Dialog, wallet, Celebrations.Sparks(stand));
        var (look, paint, plates, stickers) = (
            new LookBar(),
            new PaintPanels(),
            new PlatePanels(),
            new StickerScreen()
        );
        // The plate panels must exist by now, since LookEditor reads their editors and text
        // fields. Add hands back the EditLookManager, which the wheel panels take.
        var wheels = new WheelPanels(garage.Add(LookEditor(plates, commons.Dialog)));
        var play = new PlayPanels(commons.LoadLevel);
        root.Sheet(
            "Garage screens",
            SheetOrder.Screen,
            home.Root,
            shop.Root,
            look.Root,
            plates.Root,
            wheels.Root,
            stickers.Root,
            paint.Root,
            play.Root
        );
        // Needs the sticker screen's lock button, and its orbit transform later becomes the parent
        // of the sticker projector.
        var rig = GarageCamera.Add(root, stickers.Lock);
        // HomeBars builds this button without an action, so it gets one here.
        home.Settings.Clicked = SettingsScreen.Add(root, commons).Open;

        var panels = garage.Add(
            new UIAnimations
            {
                yesOrNoUI = commons.Dialog,
                store = StoreScreen.Add(root),
                headAnimator = home.Head,
                sittings = home.HeadButtons,
                buttomAnimator = home.Bottom,
                leftAnimator = home.Left,
                rightSide = home.Arrows,
                exitShowMoodButton = home.ExitShowMode,
                engineChoos = shop.Kinds,
                upGradePanel = shop.Offer,
                exitUpgradeButton = shop.Exit,
                play = play.Choice,
                offLine = play.Pages,
                offLinePanales = play.PageList,

                buttom = look.Bar,
                saveBackLook = look.SaveAndBack,
                sadams = look.Bumpers,
                spoilerButton = look.Spoiler,
                backAnimator = look.SpoilerTray,
                stickersAnimator = stickers.Slide,
                colorsAnimator = paint.Targets,
                textureAnimator = paint.Liveries,
                coloerBacker = paint.Picker,
                colerSliders = paint.Finish,
                metalicSlider = paint.Metallic,
                smoothnessSlider = paint.Smoothness,
                bordAnimator = plates.Styles,
                PlateEditors = plates.Editors,

                wheelsAnimator = wheels.Start,
                wheelsModelsAnimator = wheels.Models,
                wheelsEditAnimator = wheels.MeasureChoice,
                frontWheelsSlidersAnimator = wheels.FrontTray,
                backWheelsSlidersAnimator = wheels.RearTray,
                bothWheelsSlidersAnimator = wheels.BothTray,
                SlidersByAxle = [wheels.Front, wheels.Rear, wheels.Both],
            }
        );
        StickerTools.Add(root, stickers.Root, rig.orbitVTransform, panels, commons.Dialog);
    }

    /// <summary>
    /// Pairs the editor panels with their text fields by position: entry 2 of both belongs to plate
    /// style 2. The spread reads the owners at once, so PlatePanels must already have filled
    /// Editors.
    /// </summary>
    static EditLookManager LookEditor(PlatePanels plates, YesOrNoUI dialog) =>
        new() { yesOrNo = dialog, Plates = ([.. plates.Editors.Select(editor => editor.Owner)], plates.Fields) };
}
