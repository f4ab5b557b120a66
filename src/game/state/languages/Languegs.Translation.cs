namespace Zephrana.Game;

// The developers' tool that fills a column of the table by machine translation.
public sealed partial class Languegs
{
    public enum Translate
    {
        Russian,
        Turkish,
        Thai,
        por,
        hindi,
        France,
        Espanol,
        Deutsch,
    }

    // In the order of Translate, which is that of Languge from Russian on.
    static readonly string[] Codes = ["ru", "tr", "th", "pt", "hi", "fr", "es", "de"];

    public Translate forTranslate;

    /// <summary>The rows to translate: from the first up to, but not including, the second.</summary>
    public int from,
        to;
    public bool stop;
    public string translatedText = "";

    public void TranslateRussian() => Run(Process(Codes[(int)forTranslate]));

    public IEnumerable<Wait> Process(string targetLang)
    {
        var column = Languge.Russian + Codes.IndexOf(targetLang);
        for (var i = from; i < Math.Min(to, Lang_ID.Length) && !stop; i++)
        {
            Log.Info(Digits.Of(i));
            var request = new MachineTranslation(targetLang, Lang_ID[i].English);
            foreach (var wait in request.WaitForAnswer())
                yield return wait;
            if (request.Result == null)
                yield break;
            Lang_ID[i][column] = translatedText = request.Result;
        }
    }

    public void NumberRows()
    {
        foreach (var (index, row) in Lang_ID.Index())
            row.ID = index;
    }
}
