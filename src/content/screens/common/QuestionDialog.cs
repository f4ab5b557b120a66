/*
 * Builds one popup for yes-or-no questions and plain notices, and hands its parts to the YesOrNoUI
 * it returns. The popup's stack holds the questions, and each starts hidden. Below it stand a cost
 * row, hidden too, and the three answer buttons.
 */
namespace Zephrana.Content;

/// <summary>The shared dialog with its fourteen questions.</summary>
public static class QuestionDialog
{
    public static YesOrNoUI Add(SceneObject parent)
    {
        var questions = Stack().Wide();
        var no = TextButton(Texts.No).Wide().Keyed(BackKeys);
        // Yes and Ok are both keyed to Enter, so a change that shows them together must settle
        // which one the key works.
        var yes = TextButton(Texts.Yes).Wide().Primary().Keyed(Key.Enter);
        var ok = TextButton(Texts.Ok).Wide().Primary().Keyed(Key.Enter);
        var price = Title("", 28);
        // YesOrNoUI is given the label inside this row, not the row itself.
        var cost = Row(Picture(Icons.Coin).Sized(30, 30), price).Spaced(10).Hidden();
        var popup = Popup("Question", 500, questions, cost, Row(no, yes, ok).Wide());
        parent.Sheet("Dialog", SheetOrder.Dialog, popup);
        return popup.Owner.Add(
            new YesOrNoUI
            {
                monyQuation = Question(Icons.Store, Texts.AskGetMoney),
                upgradeQuation = Question(Icons.Engine, Texts.AskUpgrade),
                menuQuationm = Question(Icons.Home, Texts.AskMainMenu),
                editQuation = Question(Icons.Sliders, Texts.AskEditMood),
                resetEditQuation = Question(Icons.Undo, Texts.AskResetMood),
                buyCarQuation = Question(Icons.Car, Texts.AskBuyCar),
                singoutQuation = Question(Icons.Cloud, Texts.AskSignOut),
                editNoSave = Question(Icons.Warning, Texts.AskLeaveUnsaved),
                local = Question(Icons.Person, Texts.GuestNotice),
                ChangeColor = Question(Icons.Spray, Texts.AskChangeColour),
                Clear = Question(Icons.Trash, Texts.AskClear),
                CarDontSupportDecals = Question(Icons.Info, Texts.NoStickersNotice),
                skinUnreadable = Question(Icons.Warning, Texts.SkinUnreadableNotice),
                yesButton = yes,
                noButton = no,
                okButton = ok,
                price = price,
            }
        );

        // The stack is already part of the popup when this runs, so adopting a notice is enough to
        // place it there.
        SceneObject Question(Sprite icon, TextRow text) => questions.Owner.Adopt(Notice(icon, text).Hidden());
    }
}
