namespace Zephrana.Content;

// Words that many screens use.
public static partial class Texts
{
    public static readonly TextRow Yes = Row("Yes", "نعم", "Да", "Evet", "ใช่", "Sim", "हाँ", "Oui", "Sí", "Ja");
    public static readonly TextRow No = Row("No", "لا", "Нет", "Hayır", "ไม่", "Não", "नहीं", "Non", "No", "Nein");
    public static readonly TextRow Ok = Row(
        "OK",
        "حسنًا",
        "ОК",
        "Tamam",
        "ตกลง",
        "OK",
        "ठीक है",
        "OK",
        "Aceptar",
        "OK"
    );
    public static readonly TextRow On = Row("ON", "تشغيل", "ВКЛ", "AÇIK", "เปิด", "LIGADO", "चालू", "OUI", "SÍ", "AN");
    public static readonly TextRow Off = Row(
        "OFF",
        "إيقاف",
        "ВЫКЛ",
        "KAPALI",
        "ปิด",
        "DESLIGADO",
        "बंद",
        "NON",
        "NO",
        "AUS"
    );
    public static readonly TextRow Back = Row(
        "Back",
        "رجوع",
        "Назад",
        "Geri",
        "กลับ",
        "Voltar",
        "वापस",
        "Retour",
        "Atrás",
        "Zurück"
    );
    public static readonly TextRow Close = Row(
        "Close",
        "إغلاق",
        "Закрыть",
        "Kapat",
        "ปิด",
        "Fechar",
        "बंद करें",
        "Fermer",
        "Cerrar",
        "Schließen"
    );
    public static readonly TextRow Continue = Row(
        "Continue",
        "متابعة",
        "Продолжить",
        "Devam",
        "ดำเนินการต่อ",
        "Continuar",
        "जारी रखें",
        "Continuer",
        "Continuar",
        "Weiter"
    );
    public static readonly TextRow TryAgain = Row(
        "Try again",
        "حاول مجددًا",
        "Повторить",
        "Tekrar dene",
        "ลองอีกครั้ง",
        "Tentar de novo",
        "फिर कोशिश करें",
        "Réessayer",
        "Reintentar",
        "Erneut versuchen"
    );
    public static readonly TextRow Loading = Row(
        "Loading…",
        "جارٍ التحميل…",
        "Загрузка…",
        "Yükleniyor…",
        "กำลังโหลด…",
        "Carregando…",
        "लोड हो रहा है…",
        "Chargement…",
        "Cargando…",
        "Wird geladen…"
    );
    public static readonly TextRow Settings = Row(
        "Settings",
        "الإعدادات",
        "Настройки",
        "Ayarlar",
        "การตั้งค่า",
        "Configurações",
        "सेटिंग्स",
        "Réglages",
        "Ajustes",
        "Einstellungen"
    );
    public static readonly TextRow Language = Row(
        "Language",
        "اللغة",
        "Язык",
        "Dil",
        "ภาษา",
        "Idioma",
        "भाषा",
        "Langue",
        "Idioma",
        "Sprache"
    );
    public static readonly TextRow Save = Row(
        "Save",
        "حفظ",
        "Сохранить",
        "Kaydet",
        "บันทึก",
        "Salvar",
        "सहेजें",
        "Enregistrer",
        "Guardar",
        "Speichern"
    );
}
