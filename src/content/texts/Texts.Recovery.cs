namespace Zephrana.Content;

// The connection panel's way on from a save that cannot be read.
public static partial class Texts
{
    public static readonly TextRow DamagedSaveKept = Row(
        "This save is damaged. A new game keeps the old file, renamed, at:",
        "هذا الحفظ تالف. تحتفظ اللعبة الجديدة بالملف القديم بعد إعادة تسميته في:",
        "Это сохранение повреждено. Новая игра сохранит старый файл под новым именем здесь:",
        "Bu kayıt bozuk. Yeni oyun eski dosyayı yeniden adlandırıp şurada saklar:",
        "ข้อมูลที่บันทึกนี้เสียหาย เกมใหม่จะเก็บไฟล์เดิมไว้โดยเปลี่ยนชื่อที่:",
        "Este progresso salvo está danificado. Um novo jogo guarda o arquivo antigo, renomeado, em:",
        "यह सेव खराब हो गया है। नया गेम पुरानी फ़ाइल को नए नाम से यहाँ रखता है:",
        "Cette sauvegarde est endommagée. Une nouvelle partie garde l’ancien fichier, renommé, ici :",
        "Este guardado está dañado. Una partida nueva conserva el archivo antiguo, renombrado, en:",
        "Dieser Spielstand ist beschädigt. Ein neues Spiel behält die alte Datei, umbenannt, hier:"
    );
    public static readonly TextRow StartNewGame = Row(
        "Start a new game",
        "ابدأ لعبة جديدة",
        "Начать новую игру",
        "Yeni oyuna başla",
        "เริ่มเกมใหม่",
        "Começar um novo jogo",
        "नया गेम शुरू करें",
        "Commencer une nouvelle partie",
        "Empezar una partida nueva",
        "Neues Spiel beginnen"
    );
}
