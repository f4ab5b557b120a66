namespace Zephrana.Content;

// Sign-in, the connection panel and its help panel.
public static partial class Texts
{
    public static readonly TextRow Tagline = Row(
        "Own every corner",
        "كل منعطف ملكك",
        "Покори каждый поворот",
        "Her viraj senin",
        "เป็นเจ้าแห่งทุกโค้ง",
        "Domine cada curva",
        "हर मोड़ पर राज करो",
        "Domptez chaque virage",
        "Domina cada curva",
        "Jede Kurve gehört dir"
    );
    public static readonly TextRow CloudSignIn = Row(
        "Cloud sign-in",
        "الدخول بالحفظ السحابي",
        "Войти в облако",
        "Bulutla giriş yap",
        "เข้าสู่ระบบคลาวด์",
        "Entrar na nuvem",
        "क्लाउड साइन-इन",
        "Connexion au cloud",
        "Acceder a la nube",
        "Cloud-Anmeldung"
    );
    public static readonly TextRow PlayAsGuest = Row(
        "Play as guest",
        "العب كضيف",
        "Играть как гость",
        "Misafir olarak oyna",
        "เล่นแบบผู้เยี่ยมชม",
        "Jogar como convidado",
        "मेहमान बनकर खेलें",
        "Jouer en invité",
        "Jugar como invitado",
        "Als Gast spielen"
    );
    public static readonly TextRow Saving = Row(
        "Saving…",
        "جارٍ الحفظ…",
        "Сохранение…",
        "Kaydediliyor…",
        "กำลังบันทึก…",
        "Salvando…",
        "सहेजा जा रहा है…",
        "Sauvegarde…",
        "Guardando…",
        "Wird gespeichert…"
    );
    public static readonly TextRow LoadingProgress = Row(
        "Loading your progress…",
        "جارٍ تحميل تقدمك…",
        "Загружаем ваш прогресс…",
        "İlerlemen yükleniyor…",
        "กำลังโหลดความคืบหน้าของคุณ…",
        "Carregando seu progresso…",
        "आपकी प्रगति लोड हो रही है…",
        "Chargement de votre progression…",
        "Cargando tu progreso…",
        "Dein Fortschritt wird geladen…"
    );
    public static readonly TextRow NoInternet = Row(
        "There is no internet connection.",
        "لا يوجد اتصال بالإنترنت.",
        "Нет подключения к интернету.",
        "İnternet bağlantısı yok.",
        "ไม่มีการเชื่อมต่ออินเทอร์เน็ต",
        "Sem conexão com a internet.",
        "इंटरनेट कनेक्शन नहीं है।",
        "Aucune connexion à Internet.",
        "No hay conexión a internet.",
        "Keine Internetverbindung."
    );
    public static readonly TextRow LoadError = Row(
        "Your progress could not be loaded.",
        "تعذر تحميل تقدمك.",
        "Не удалось загрузить прогресс.",
        "İlerlemen yüklenemedi.",
        "โหลดความคืบหน้าของคุณไม่สำเร็จ",
        "Não foi possível carregar seu progresso.",
        "आपकी प्रगति लोड नहीं हो सकी।",
        "Impossible de charger votre progression.",
        "No se pudo cargar tu progreso.",
        "Dein Fortschritt konnte nicht geladen werden."
    );
    public static readonly TextRow SaveError = Row(
        "Your progress could not be saved.",
        "تعذر حفظ تقدمك.",
        "Не удалось сохранить прогресс.",
        "İlerlemen kaydedilemedi.",
        "บันทึกความคืบหน้าของคุณไม่สำเร็จ",
        "Não foi possível salvar seu progresso.",
        "आपकी प्रगति सहेजी नहीं जा सकी।",
        "Impossible de sauvegarder votre progression.",
        "No se pudo guardar tu progreso.",
        "Dein Fortschritt konnte nicht gespeichert werden."
    );
    public static readonly TextRow SignInError = Row(
        "Signing in did not work.",
        "تعذر تسجيل الدخول.",
        "Не удалось войти.",
        "Giriş yapılamadı.",
        "เข้าสู่ระบบไม่สำเร็จ",
        "Não foi possível entrar.",
        "साइन इन नहीं हो सका।",
        "La connexion a échoué.",
        "No se pudo iniciar sesión.",
        "Die Anmeldung ist fehlgeschlagen."
    );
    public static readonly TextRow OfflineSave = Row(
        "You are offline, so your progress may not reach the cloud.",
        "أنت غير متصل، وقد لا يُحفظ تقدمك في السحابة.",
        "Вы не в сети: прогресс может не сохраниться в облаке.",
        "Çevrimdışısın, ilerlemen buluta kaydedilmeyebilir.",
        "คุณออฟไลน์อยู่ ความคืบหน้าอาจไม่ถูกบันทึกบนคลาวด์",
        "Você está offline e seu progresso pode não chegar à nuvem.",
        "आप ऑफ़लाइन हैं, इसलिए आपकी प्रगति शायद क्लाउड में न सहेजी जाए।",
        "Vous êtes hors ligne : votre progression risque de ne pas être sauvegardée.",
        "No tienes conexión y tu progreso podría no llegar a la nube.",
        "Du bist offline. Dein Fortschritt erreicht die Cloud vielleicht nicht."
    );
    public static readonly TextRow TakingTooLong = Row(
        "Loading is taking too long. Start over, or write to us for help.",
        "التحميل يستغرق وقتًا طويلًا. ابدأ من جديد أو راسلنا للمساعدة.",
        "Загрузка идёт слишком долго. Начните заново или напишите нам.",
        "Yükleme çok uzun sürüyor. Baştan başla ya da yardım için bize yaz.",
        "การโหลดใช้เวลานานเกินไป ลองเริ่มใหม่ หรือเขียนถึงเราเพื่อขอความช่วยเหลือ",
        "O carregamento está demorando. Recomece ou escreva para nós.",
        "लोड होने में बहुत समय लग रहा है। फिर से शुरू करें या मदद के लिए हमें लिखें।",
        "Le chargement est trop long. Recommencez ou écrivez-nous.",
        "La carga tarda demasiado. Empieza de nuevo o escríbenos.",
        "Das Laden dauert zu lange. Fang neu an oder schreib uns."
    );
    public static readonly TextRow WriteToUs = Row(
        "Write to us",
        "راسلنا",
        "Написать нам",
        "Bize yaz",
        "เขียนถึงเรา",
        "Fale conosco",
        "हमें लिखें",
        "Nous écrire",
        "Escríbenos",
        "Schreib uns"
    );
    public static readonly TextRow StartOver = Row(
        "Start over",
        "ابدأ من جديد",
        "Начать заново",
        "Baştan başla",
        "เริ่มใหม่",
        "Recomeçar",
        "फिर से शुरू करें",
        "Recommencer",
        "Empezar de nuevo",
        "Neu anfangen"
    );
}
