/*
 * Runs one sample sentence through MachineTranslation on the first frame when isDebug is set, and
 * logs the translation.
 */
namespace Zephrana.Game;

/// <summary>Tries the translation endpoint on one sentence.</summary>
public sealed class Translate : Component
{
    public bool isDebug;

    protected override void OnFirstFrame()
    {
        if (isDebug)
            TrySample();
    }

    public void TrySample() => Run(Process("en", "مرحبا، هل أنت جاهز للقيادة؟"));

    public IEnumerable<Wait> Process(string targetLang, string sourceText)
    {
        var request = new MachineTranslation(targetLang, sourceText);
        // Result is filled in only when this loop has run to its end.
        foreach (var wait in request.WaitForAnswer())
            yield return wait;
        if (request.Result != null)
            Log.Info(request.Result);
    }
}
