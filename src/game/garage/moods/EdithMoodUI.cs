/*
 * Leads from the list of moods to the panel that edits one, with a question before the steps that
 * matter. EditID, AskRestorDefault and BackToList each put a short key in whyYesOrNo through
 * YesOrNo, and Yes acts on that key. Yes and No both end by clearing it and hiding the question.
 * The keys are plain strings, so a new question needs the same text in its caller and in Yes.
 */
namespace Zephrana.Game;

/// <summary>The editor of the scene "EditMood": a list of moods, then sections that fold open. It never saves.</summary>
public sealed class EdithMoodUI : MoodEditor
{
    /// <summary>Its spring and damper sliders count in these.</summary>
    public const float SpringUnit = 23_333;
    public const float DamperUnit = 3_000;

    const int FirstNamedMood = 4;

    /// <summary>The list of moods, and the panel that edits one.</summary>
    public SceneObject list = null!;
    public SceneObject hand = null!;
    public TextField moodName = null!;

    /// <summary>The captions of the moods that the player names.</summary>
    public Label moodName1 = null!,
        moodName2 = null!,
        moodName3 = null!,
        moodName4 = null!;

    /// <summary>The four sections: "down" opens one and "up" closes it.</summary>
    public Animator genralMover = null!,
        forntMover = null!,
        backMover = null!,
        spreingMover = null!;

    public SceneObject yesOrNo = null!;
    public Label yesOrNoResone = null!;
    string whyYesOrNo = "";
    int moodIDForChange;

    protected override int Mood => moodIDForChange;

    protected override void OnFirstFrame() => UpDateUIValues();

    public override void UpDateUIValues()
    {
        base.UpDateUIValues();
        // Captions 0 to 3 belong to moods 4 to 7, so MoodsNames needs at least eight entries. A
        // null or empty name keeps the caption's present text, which is translated instead.
        foreach (var (i, caption) in new[] { moodName1, moodName2, moodName3, moodName4 }.Index())
            caption.Text = Languegs.Say(
                State.MoodsNames[FirstNamedMood + i] is { Length: > 0 } name ? name : caption.Text
            );
    }

    public override void EditID(int MoodID)
    {
        // The assignment happens before the base method runs, so Mood already gives the new number
        // inside it.
        base.EditID(moodIDForChange = MoodID);
        // Moods 0 to 3 have fixed names, so their field is shown but locked.
        moodName.Usable = MoodID >= FirstNamedMood;
        moodName.Text = State.MoodsNames[MoodID] ?? "";
        YesOrNo("do you want to change this mood ?, the change will aplay for all cars ", "ChangeMood");
    }

    public void OnMoodNameValuEndd() => StoreName(moodName.Text);

    public void AskRestorDefault() => YesOrNo("do you want to reset this mood to default values ? ", "Default");

    public void BackToList() => YesOrNo("Do you back whitout save", "BackWithOutSave");

    public void Yes()
    {
        if (whyYesOrNo == "ChangeMood")
            (list.IsOn, hand.IsOn) = (false, true);
        else if (whyYesOrNo == "Default")
            ResetDefault(State.driveMood);
        else if (whyYesOrNo == "BackWithOutSave")
        {
            // The old values return before the list does, so the abandoned changes do not stay in
            // the live state.
            SetFromOldValuse();
            (list.IsOn, hand.IsOn) = (true, false);
        }
        // Clears the key as well, so a further Yes without a new question matches no branch and
        // changes nothing.
        No();
    }

    public void No() => (whyYesOrNo, yesOrNo.IsOn) = ("", false);

    public void Moving(string panel)
    {
        var picked = panel switch
        {
            "General" => genralMover,
            "Front" => forntMover,
            "Back" => backMover,
            "Spring" => spreingMover,
            _ => null,
        };
        if (picked == null)
            return;
        // Read once before the loop, which overwrites the flag. A section whose "up" is set is
        // closed, so pressing it opens it; pressing an open one closes it.
        var opens = picked["up"];
        // At most one section stays open, and "up" is the opposite of "down" on all four. With
        // Front open, "Back" sets Front to up and Back to down; "Back" again leaves all four up.
        foreach (var mover in new[] { genralMover, forntMover, backMover, spreingMover })
            mover["up"] = !(mover["down"] = opens && mover == picked);
    }

    public void BackToMenu() => Scenes.Load("Menu");

    void YesOrNo(string reson, string shortReson) =>
        (yesOrNo.IsOn, yesOrNoResone.Text, whyYesOrNo) = (true, Languegs.Say(reson), shortReson);

    /// <summary>
    /// The defaults have to be in the live state before ShowAndApply, which is given no values of
    /// its own.
    /// </summary>
    void ResetDefault(int mood)
    {
        DefaultValues.instance.SetDefault(mood);
        ShowAndApply();
    }
}
