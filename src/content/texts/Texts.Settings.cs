namespace Zephrana.Content;

// The settings panel and the sound mixer.
public static partial class Texts
{
    public static readonly TextRow GeneralTab = Row(
        "General",
        "عام",
        "Общие",
        "Genel",
        "ทั่วไป",
        "Geral",
        "सामान्य",
        "Général",
        "General",
        "Allgemein"
    );
    public static readonly TextRow VideoTab = Row(
        "Video",
        "الرسوم",
        "Графика",
        "Görüntü",
        "ภาพ",
        "Vídeo",
        "वीडियो",
        "Vidéo",
        "Vídeo",
        "Grafik"
    );
    public static readonly TextRow AudioTab = Row(
        "Audio",
        "الصوت",
        "Звук",
        "Ses",
        "เสียง",
        "Áudio",
        "ऑडियो",
        "Audio",
        "Audio",
        "Ton"
    );
    public static readonly TextRow AdsTab = Row(
        "ADS",
        "الإعلانات",
        "Реклама",
        "Reklamlar",
        "โฆษณา",
        "Anúncios",
        "विज्ञापन",
        "Publicités",
        "Anuncios",
        "Werbung"
    );
    public static readonly TextRow AboutTab = Row(
        "About",
        "حول اللعبة",
        "Об игре",
        "Hakkında",
        "เกี่ยวกับ",
        "Sobre",
        "परिचय",
        "À propos",
        "Acerca de",
        "Info"
    );
    public static readonly TextRow AllLanguages = Row(
        "All languages",
        "كل اللغات",
        "Все языки",
        "Tüm diller",
        "ทุกภาษา",
        "Todos os idiomas",
        "सभी भाषाएँ",
        "Toutes les langues",
        "Más idiomas",
        "Alle Sprachen"
    );
    public static readonly TextRow Reminders = Row(
        "Reminders",
        "التذكيرات",
        "Напоминания",
        "Hatırlatıcılar",
        "การแจ้งเตือน",
        "Lembretes",
        "रिमाइंडर",
        "Rappels",
        "Recordatorios",
        "Erinnerungen"
    );
    public static readonly TextRow Vibration = Row(
        "Vibration",
        "الاهتزاز",
        "Вибрация",
        "Titreşim",
        "การสั่น",
        "Vibração",
        "कंपन",
        "Vibration",
        "Vibración",
        "Vibration"
    );
    public static readonly TextRow Account = Row(
        "Account",
        "الحساب",
        "Аккаунт",
        "Hesap",
        "บัญชี",
        "Conta",
        "खाता",
        "Compte",
        "Cuenta",
        "Konto"
    );
    public static readonly TextRow SignIn = Row(
        "Sign in",
        "تسجيل الدخول",
        "Войти",
        "Giriş yap",
        "เข้าสู่ระบบ",
        "Entrar",
        "साइन इन",
        "Se connecter",
        "Iniciar sesión",
        "Anmelden"
    );
    public static readonly TextRow SignOut = Row(
        "Sign out",
        "تسجيل الخروج",
        "Выйти",
        "Çıkış yap",
        "ออกจากระบบ",
        "Sair",
        "साइन आउट",
        "Se déconnecter",
        "Cerrar sesión",
        "Abmelden"
    );
    public static readonly TextRow SoundVolume = Row(
        "Sound",
        "مستوى الصوت",
        "Громкость",
        "Ses düzeyi",
        "ระดับเสียง",
        "Som",
        "आवाज़",
        "Son",
        "Sonido",
        "Lautstärke"
    );
    public static readonly TextRow MusicVolume = Row(
        "Music",
        "الموسيقى",
        "Музыка",
        "Müzik",
        "เพลง",
        "Música",
        "संगीत",
        "Musique",
        "Música",
        "Musik"
    );
    public static readonly TextRow CarSounds = Row(
        "Car sounds",
        "أصوات السيارة",
        "Звуки машины",
        "Araba sesleri",
        "เสียงรถ",
        "Sons do carro",
        "कार की आवाज़ें",
        "Sons de la voiture",
        "Sonidos del coche",
        "Fahrzeugklang"
    );
    public static readonly TextRow MixEngine = Row(
        "Engine",
        "المحرك",
        "Двигатель",
        "Motor",
        "เครื่องยนต์",
        "Motor",
        "इंजन",
        "Moteur",
        "Motor",
        "Motor"
    );
    public static readonly TextRow MixExhaust = Row(
        "Exhaust",
        "العادم",
        "Выхлоп",
        "Egzoz",
        "ท่อไอเสีย",
        "Escapamento",
        "एग्ज़ॉस्ट",
        "Échappement",
        "Escape",
        "Auspuff"
    );
    public static readonly TextRow MixTyres = Row(
        "Tyres",
        "الإطارات",
        "Шины",
        "Lastikler",
        "ยาง",
        "Pneus",
        "टायर",
        "Pneus",
        "Neumáticos",
        "Reifen"
    );
    public static readonly TextRow MixCrashes = Row(
        "Collisions",
        "الاصطدامات",
        "Удары",
        "Çarpışmalar",
        "การชน",
        "Colisões",
        "टक्करें",
        "Collisions",
        "Choques",
        "Kollisionen"
    );
    public static readonly TextRow MixOther = Row(
        "Other sounds",
        "أصوات أخرى",
        "Прочие звуки",
        "Diğer sesler",
        "เสียงอื่น ๆ",
        "Outros sons",
        "अन्य आवाज़ें",
        "Autres sons",
        "Otros sonidos",
        "Sonstiges"
    );
    public static readonly TextRow AboutGame = Row(
        "Drift through an open world, earn money in every slide and build the car you want.",
        "فحّط في عالم مفتوح، واكسب المال مع كل انزلاق، وجهّز السيارة التي تحلم بها.",
        "Дрифтуйте в открытом мире, зарабатывайте на каждом заносе и соберите машину мечты.",
        "Açık dünyada drift yap, her kayışta para kazan ve istediğin arabayı yarat.",
        "ดริฟต์ไปในโลกกว้าง รับเงินจากทุกการสไลด์ และแต่งรถในแบบที่คุณต้องการ",
        "Faça drift em um mundo aberto, ganhe dinheiro a cada derrapagem e monte o carro dos seus sonhos.",
        "खुली दुनिया में ड्रिफ़्ट करें, हर स्लाइड पर पैसे कमाएँ और अपनी पसंद की कार बनाएँ।",
        "Driftez dans un monde ouvert, gagnez de l'argent à chaque glisse et créez la voiture de vos rêves.",
        "Derrapa por un mundo abierto, gana dinero con cada derrape y crea el coche que quieras.",
        "Drifte durch eine offene Welt, verdiene mit jedem Slide Geld und bau dir dein Traumauto."
    );
    public static readonly TextRow AboutAds = Row(
        "Advertisements are the game's own cards. They use no network and collect nothing about you. Watch one to win coins.",
        "الإعلانات بطاقات من اللعبة نفسها، لا تستخدم الشبكة ولا تجمع شيئًا عنك. شاهد إعلانًا لتربح العملات.",
        "Реклама здесь — это карточки самой игры. Они не выходят в сеть и ничего о вас не собирают. Посмотрите одну и получите монеты.",
        "Reklamlar oyunun kendi kartlarıdır. Ağ kullanmaz, senin hakkında bilgi toplamaz. Para kazanmak için birini izle.",
        "โฆษณาเป็นการ์ดของเกมเอง ไม่ใช้เครือข่าย และไม่เก็บข้อมูลของคุณ ดูโฆษณาเพื่อรับเหรียญ",
        "Os anúncios são cartões do próprio jogo. Não usam a rede nem coletam seus dados. Assista a um para ganhar moedas.",
        "विज्ञापन गेम के अपने कार्ड हैं। ये नेटवर्क इस्तेमाल नहीं करते और आपकी कोई जानकारी नहीं लेते। सिक्के जीतने के लिए एक देखें।",
        "Les publicités sont des cartes du jeu. Elles n'utilisent pas le réseau et ne collectent rien. Regardez-en une pour gagner des pièces.",
        "Los anuncios son tarjetas del propio juego. No usan la red ni recogen tus datos. Mira uno para ganar monedas.",
        "Die Werbung besteht aus Karten des Spiels. Sie nutzt kein Netz und sammelt nichts über dich. Sieh dir eine an und gewinne Münzen."
    );
    public static readonly TextRow PrivacyPolicy = Row(
        "Privacy policy",
        "سياسة الخصوصية",
        "Конфиденциальность",
        "Gizlilik politikası",
        "นโยบายความเป็นส่วนตัว",
        "Política de privacidade",
        "गोपनीयता नीति",
        "Confidentialité",
        "Política de privacidad",
        "Datenschutz"
    );
}
