namespace Zephrana.Content;

// The engine-sound tuner.
public static partial class Texts
{
    public static readonly TextRow EngineSound = Row(
        "Engine sound",
        "صوت المحرك",
        "Звук двигателя",
        "Motor sesi",
        "เสียงเครื่องยนต์",
        "Som do motor",
        "इंजन की आवाज़",
        "Son du moteur",
        "Sonido del motor",
        "Motorklang"
    );
    public static readonly TextRow EnginePitch = Row(
        "Pitch",
        "حدة الصوت",
        "Высота тона",
        "Ses perdesi",
        "ระดับเสียงสูงต่ำ",
        "Tom",
        "स्वर",
        "Tonalité",
        "Tono",
        "Tonhöhe"
    );
}
