/*
 * Shows one prepared question at a time in a dialog shared by its callers. Each public Show method
 * passes its key, accepting button and actions to the private Show, which hides the earlier
 * question, finds the new one through Question and rewires the buttons. A new call therefore
 * replaces the answers of the one before.
 */
namespace Zephrana.Game;

/// <summary>The one question dialog. A caller names a prepared question by its key and says what the answers do.</summary>
public sealed class YesOrNoUI : Component
{
    public required SceneObject monyQuation,
        upgradeQuation,
        menuQuationm,
        editQuation,
        resetEditQuation,
        buyCarQuation,
        singoutQuation,
        editNoSave,
        local,
        ChangeColor,
        Clear,
        CarDontSupportDecals,
        skinUnreadable;
    public required Button yesButton,
        noButton,
        okButton;

    /// <summary>What a purchase costs, shown under its question.</summary>
    public required Label price;

    public static YesOrNoUI? instance => Statics.Instance<YesOrNoUI>();

    protected override void OnCreated() => Statics.Register(this);

    public void ShowYesOrNo(string? myQuastion, Action yesAction) => Show(myQuastion, yesButton, yesAction, null);

    public void ShowYesOrNo(string? myQuastion, Action yesAction, Action noAction) =>
        Show(myQuastion, yesButton, yesAction, noAction);

    /// <summary>A question about a purchase, with its price.</summary>
    public void ShowYesOrNo(string? myQuastion, Action yesAction, int cost)
    {
        Show(myQuastion, yesButton, yesAction, null);
        // Has to come after Show, which hides the price's parent for the sake of questions without
        // a price.
        price.Text = Digits.Grouped(cost);
        price.Owner.Parent!.Show();
    }

    public void ShowOk(string? myQuastion, Action okAction) => Show(myQuastion, okButton, okAction, null);

    public void close() => Owner.Hide();

    void Show(string? key, Button accept, Action onAccept, Action? onRefuse)
    {
        // Clears whatever the last call left visible. A new question panel needs a place in this
        // list as well as in Question, or it would stay on under later questions.
        Array.ForEach(
            [
                Clear,
                ChangeColor,
                monyQuation,
                menuQuationm,
                editQuation,
                upgradeQuation,
                resetEditQuation,
                buyCarQuation,
                singoutQuation,
                editNoSave,
                local,
                CarDontSupportDecals,
                skinUnreadable,
            ],
            question => question.Hide()
        );
        price.Owner.Parent!.Hide();
        // A null or unknown key, or one asked with the wrong kind of answers, finds no panel: that
        // is logged, and the dialog still opens with its buttons.
        if (Question(key, hasNoAction: onRefuse != null) is { } panel)
            panel.Show();
        else
            Log.Error(key + "  not Found");

        Owner.Show();
        Owner.MoveToFront();
        // Exactly one set of buttons shows: OK alone, or yes together with no.
        okButton.Owner.IsOn = accept == okButton;
        yesButton.Owner.IsOn = noButton.Owner.IsOn = accept == yesButton;
        // The caller's action runs first and the dialog hides after it. Plain assignment drops the
        // handlers of the previous question.
        accept.Clicked = onAccept + close;
        // Adding to a null delegate gives just the other one, so without a refusing action the no
        // button only closes.
        noButton.Clicked = onRefuse + close;
    }

    /// <summary>
    /// Some keys also depend on whether a refusing action was given. "buy this car ?" finds
    /// buyCarQuation only with one, and "X[][]X" finds the same panel only without one.
    /// </summary>
    SceneObject? Question(string? key, bool hasNoAction) =>
        key switch
        {
            "Clear" => Clear,
            "Local" => local,
            "Signout" => singoutQuation,
            "Go To Main Menu ?" => menuQuationm,
            "UPGRADE" => upgradeQuation,
            "NO ENAGH MONY , GET SOME MONY ?" => monyQuation,
            "Are You Want to Reser This Mood To Defulte Values ?" => resetEditQuation,
            " Do You Want Back Without Save ?" => editNoSave,
            "ChangeColor" => ChangeColor,
            "Go To Edit Mood ?" => editQuation,
            "CarDontSupportDecals" when !hasNoAction => CarDontSupportDecals,
            SkinFile.UnreadableQuestion when !hasNoAction => skinUnreadable,
            "X[][]X" when !hasNoAction => buyCarQuation,
            "buy this car ?" when hasNoAction => buyCarQuation,
            _ => null,
        };
}
