namespace Zephrana.Content;

// What the shared dialog asks.
public static partial class Texts
{
    public static readonly TextRow AskClear = Row(
        "Remove every sticker from this car?",
        "هل تريد إزالة كل الملصقات عن هذه السيارة؟",
        "Убрать с машины все наклейки?",
        "Bu arabadaki tüm çıkartmalar silinsin mi?",
        "ลบสติกเกอร์ทั้งหมดออกจากรถคันนี้ไหม",
        "Remover todos os adesivos deste carro?",
        "इस कार से सारे स्टिकर हटा दें?",
        "Retirer tous les autocollants de cette voiture ?",
        "¿Quitar todas las pegatinas de este coche?",
        "Alle Aufkleber von diesem Auto entfernen?"
    );
    public static readonly TextRow GuestNotice = Row(
        "As a guest, your progress is kept on this device only. You can sign in later from the settings.",
        "عند اللعب كضيف يُحفظ تقدمك على هذا الجهاز فقط. يمكنك تسجيل الدخول لاحقًا من الإعدادات.",
        "Прогресс гостя хранится только на этом устройстве. Войти можно позже в настройках.",
        "Misafir olarak ilerlemen yalnızca bu cihazda saklanır. Daha sonra ayarlardan giriş yapabilirsin.",
        "ความคืบหน้าของผู้เยี่ยมชมจะเก็บไว้ในเครื่องนี้เท่านั้น คุณเข้าสู่ระบบภายหลังได้ ในการตั้งค่า",
        "Como convidado, seu progresso fica só neste dispositivo. Você pode entrar depois nas configurações.",
        "मेहमान के रूप में आपकी प्रगति सिर्फ़ इसी डिवाइस पर रहती है। आप बाद में सेटिंग्स से साइन इन कर सकते हैं।",
        "En invité, votre progression reste sur cet appareil. Vous pourrez vous connecter plus tard dans les réglages.",
        "Como invitado, tu progreso se guarda solo en este dispositivo. Puedes iniciar sesión más tarde en los ajustes.",
        "Als Gast bleibt dein Fortschritt nur auf diesem Gerät. Du kannst dich später in den Einstellungen anmelden."
    );
    public static readonly TextRow AskSignOut = Row(
        "Sign out? Your progress stays in the cloud.",
        "هل تريد تسجيل الخروج؟ سيبقى تقدمك في السحابة.",
        "Выйти? Прогресс останется в облаке.",
        "Çıkış yapılsın mı? İlerlemen bulutta kalır.",
        "ออกจากระบบไหม ความคืบหน้าของคุณจะยังอยู่บนคลาวด์",
        "Sair? Seu progresso continua na nuvem.",
        "साइन आउट करें? आपकी प्रगति क्लाउड में बनी रहेगी।",
        "Se déconnecter ? Votre progression reste dans le cloud.",
        "¿Cerrar sesión? Tu progreso se queda en la nube.",
        "Abmelden? Dein Fortschritt bleibt in der Cloud."
    );
    public static readonly TextRow AskMainMenu = Row(
        "Go to the main menu?",
        "هل تريد الذهاب إلى القائمة الرئيسية؟",
        "Выйти в главное меню?",
        "Ana menüye dönülsün mü?",
        "ไปที่เมนูหลักไหม",
        "Ir para o menu principal?",
        "मुख्य मेन्यू पर जाएँ?",
        "Aller au menu principal ?",
        "¿Ir al menú principal?",
        "Zum Hauptmenü?"
    );
    public static readonly TextRow AskUpgrade = Row(
        "Buy this upgrade?",
        "هل تريد شراء هذه الترقية؟",
        "Купить это улучшение?",
        "Bu yükseltme satın alınsın mı?",
        "ซื้อการอัปเกรดนี้ไหม",
        "Comprar esta melhoria?",
        "यह अपग्रेड खरीदें?",
        "Acheter cette amélioration ?",
        "¿Comprar esta mejora?",
        "Dieses Upgrade kaufen?"
    );
    public static readonly TextRow AskGetMoney = Row(
        "You don't have enough money. Get some more?",
        "لا تملك مالًا كافيًا. هل تريد الحصول على المزيد؟",
        "Не хватает денег. Получить ещё?",
        "Yeterli paran yok. Biraz daha almak ister misin?",
        "เงินของคุณไม่พอ ต้องการรับเพิ่มไหม",
        "Você não tem dinheiro suficiente. Quer conseguir mais?",
        "आपके पास पर्याप्त पैसे नहीं हैं। और पाना चाहेंगे?",
        "Vous n'avez pas assez d'argent. En obtenir plus ?",
        "No tienes suficiente dinero. ¿Quieres conseguir más?",
        "Du hast nicht genug Geld. Mehr holen?"
    );
    public static readonly TextRow NoStickersNotice = Row(
        "This car cannot take stickers.",
        "هذه السيارة لا تدعم الملصقات.",
        "На эту машину нельзя клеить наклейки.",
        "Bu arabaya çıkartma yapıştırılamaz.",
        "รถคันนี้ติดสติกเกอร์ไม่ได้",
        "Este carro não aceita adesivos.",
        "इस कार पर स्टिकर नहीं लग सकते।",
        "Cette voiture n'accepte pas les autocollants.",
        "Este coche no admite pegatinas.",
        "Dieses Auto kann nicht beklebt werden."
    );
    public static readonly TextRow AskResetMood = Row(
        "Reset this drive mode to its default values?",
        "هل تريد إعادة وضع القيادة هذا إلى قيمه الافتراضية؟",
        "Сбросить настройки этого режима езды?",
        "Bu sürüş modu varsayılan değerlere dönsün mü?",
        "รีเซ็ตโหมดขับขี่นี้เป็นค่าเริ่มต้นไหม",
        "Restaurar os valores padrão deste modo de direção?",
        "इस ड्राइव मोड को डिफ़ॉल्ट पर रीसेट करें?",
        "Rétablir les valeurs par défaut de ce mode de conduite ?",
        "¿Restablecer los valores de este modo de conducción?",
        "Diesen Fahrmodus auf die Standardwerte zurücksetzen?"
    );
    public static readonly TextRow AskLeaveUnsaved = Row(
        "Go back without saving?",
        "هل تريد الرجوع دون حفظ؟",
        "Вернуться без сохранения?",
        "Kaydetmeden geri dönülsün mü?",
        "ย้อนกลับโดยไม่บันทึกไหม",
        "Voltar sem salvar?",
        "बिना सहेजे वापस जाएँ?",
        "Revenir sans sauvegarder ?",
        "¿Volver sin guardar?",
        "Ohne Speichern zurück?"
    );
    public static readonly TextRow AskChangeColour = Row(
        "A new body colour removes the car's stickers. Go on?",
        "تغيير لون الهيكل يزيل ملصقات السيارة. هل تريد المتابعة؟",
        "Новый цвет кузова удалит наклейки. Продолжить?",
        "Yeni gövde rengi çıkartmaları siler. Devam edilsin mi?",
        "การเปลี่ยนสีตัวถังจะลบสติกเกอร์ออก ทำต่อไหม",
        "Uma nova cor remove os adesivos do carro. Continuar?",
        "नया रंग लगाने से कार के स्टिकर हट जाएँगे। जारी रखें?",
        "Une nouvelle couleur retire les autocollants. Continuer ?",
        "Un color nuevo quita las pegatinas del coche. ¿Continuar?",
        "Eine neue Lackfarbe entfernt die Aufkleber. Fortfahren?"
    );
    public static readonly TextRow AskEditMood = Row(
        "Go to the driving setup?",
        "هل تريد الذهاب إلى إعداد القيادة؟",
        "Перейти к настройке управляемости?",
        "Sürüş ayarlarına gidilsin mi?",
        "ไปที่การปรับแต่งการขับขี่ไหม",
        "Ir para o ajuste de direção?",
        "ड्राइविंग सेटअप पर जाएँ?",
        "Aller aux réglages de conduite ?",
        "¿Ir a los reglajes de conducción?",
        "Zur Fahrabstimmung wechseln?"
    );
    public static readonly TextRow AskBuyCar = Row(
        "Buy this car?",
        "هل تريد شراء هذه السيارة؟",
        "Купить эту машину?",
        "Bu araba satın alınsın mı?",
        "ซื้อรถคันนี้ไหม",
        "Comprar este carro?",
        "यह कार खरीदें?",
        "Acheter cette voiture ?",
        "¿Comprar este coche?",
        "Dieses Auto kaufen?"
    );
}
