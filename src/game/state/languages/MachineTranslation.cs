namespace Zephrana.Game;

/// <summary>One request to the translation endpoint of the settings.</summary>
public sealed class MachineTranslation
{
    const int FramingLength = 4;

    static readonly HttpClient Web = new() { Timeout = TimeSpan.FromSeconds(20) };

    readonly Task<string> answer;

    public MachineTranslation(string targetLang, string text) =>
        answer = Ask(
            $"{Services.Current.Settings.TranslationEndpoint}?client=gtx&sl=auto&tl={targetLang}&dt=t&q={Uri.EscapeDataString(text)}"
        );

    /// <summary>Once the wait is over: the translation, or none after a logged failure.</summary>
    public string? Result { get; private set; }

    public IEnumerable<Wait> WaitForAnswer()
    {
        while (!answer.IsCompleted)
            yield return Wait.NextFrame;
        Result = answer.IsCompletedSuccessfully ? Unframe(answer.Result) : null;
        if (Result == null)
            Log.Error(answer.IsCanceled ? "error22" : "error");
    }

    // Asynchronous, so that an endpoint which is no address fails like any other request.
    static async Task<string> Ask(string address) => await Web.GetStringAsync(address).ConfigureAwait(false);

    static string? Unframe(string text) =>
        text.Length > FramingLength && text.IndexOf('"', FramingLength) is var end and >= 0
            ? text[FramingLength..end]
            : null;
}
