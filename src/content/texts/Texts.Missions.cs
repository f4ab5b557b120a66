namespace Zephrana.Content;

// Missions and the chase.
public static partial class Texts
{
    public static readonly TextRow MissionNumber = Row(
        "Mission",
        "المهمة",
        "Миссия",
        "Görev",
        "ภารกิจ",
        "Missão",
        "मिशन",
        "Mission",
        "Misión",
        "Mission"
    );
    public static readonly TextRow MissionGo = Row(
        "GO!",
        "انطلق!",
        "СТАРТ!",
        "BAŞLA!",
        "ไป!",
        "VAI!",
        "चलो!",
        "PARTEZ !",
        "¡YA!",
        "LOS!"
    );
    public static readonly TextRow MissionHint = Row(
        "Drift above 50 km/h and keep it going: points count once the bar is full.",
        "فحّط بسرعة تفوق 50 كم/س دون توقف: تُحسب النقاط بعد امتلاء الشريط.",
        "Дрифтуйте быстрее 50 км/ч без перерыва: очки идут, когда шкала заполнена.",
        "50 km/sa üzerinde ara vermeden drift yap: çubuk dolunca puan sayılır.",
        "ดริฟต์ต่อเนื่องเร็วกว่า 50 กม./ชม. แต้มจะนับเมื่อแถบเต็ม",
        "Faça drift acima de 50 km/h sem parar: os pontos contam com a barra cheia.",
        "50 किमी/घंटा से तेज़ लगातार ड्रिफ़्ट करें: पट्टी भरने पर अंक गिने जाते हैं।",
        "Driftez sans arrêt à plus de 50 km/h : les points comptent quand la jauge est pleine.",
        "Derrapa sin parar a más de 50 km/h: los puntos cuentan con la barra llena.",
        "Drifte ohne Pause mit über 50 km/h: Punkte zählen, sobald der Balken voll ist."
    );
    public static readonly TextRow MissionTrafficHint = Row(
        "Hold one long drift above 50 km/h, and skid close past the cars on the highway.",
        "حافظ على تفحيط طويل بسرعة تفوق 50 كم/س، وانزلق بمحاذاة السيارات على الطريق السريع.",
        "Удержите долгий дрифт быстрее 50 км/ч и пройдите в заносе рядом с машинами на шоссе.",
        "50 km/sa üzerinde uzun bir drift yap ve otoyoldaki araçları kayarak sıyır.",
        "ดริฟต์ยาวเร็วกว่า 50 กม./ชม. และสไลด์เฉียดรถบนทางหลวง",
        "Segure um drift longo acima de 50 km/h e derrape rente aos carros da rodovia.",
        "50 किमी/घंटा से तेज़ एक लंबा ड्रिफ़्ट करें और हाईवे की गाड़ियों के पास से फिसलें।",
        "Tenez un long drift à plus de 50 km/h et frôlez en glisse les voitures de l'autoroute.",
        "Mantén un derrape largo a más de 50 km/h y roza derrapando los coches de la autopista.",
        "Halte einen langen Drift über 50 km/h und rutsche auf der Autobahn knapp an Autos vorbei."
    );
    public static readonly TextRow ChaseHint = Row(
        "Follow the arrows through every gate, and beat the helicopter to the finish.",
        "اتبع الأسهم عبر كل البوابات واسبق المروحية إلى خط النهاية.",
        "Следуйте по стрелкам через все ворота и опередите вертолёт на финише.",
        "Okları izleyip tüm kapılardan geç ve bitişe helikopterden önce var.",
        "ตามลูกศรผ่านทุกประตู และเข้าเส้นชัยก่อนเฮลิคอปเตอร์",
        "Siga as setas por todos os portões e chegue antes do helicóptero.",
        "तीरों के साथ हर गेट से गुज़रें और हेलिकॉप्टर से पहले फ़िनिश तक पहुँचें।",
        "Suivez les flèches par toutes les portes et arrivez avant l'hélicoptère.",
        "Sigue las flechas por todas las puertas y llega antes que el helicóptero.",
        "Folge den Pfeilen durch alle Tore und sei vor dem Hubschrauber im Ziel."
    );
    public static readonly TextRow ChaseName = Row(
        "Helicopter chase",
        "مطاردة المروحية",
        "Погоня за вертолётом",
        "Helikopter takibi",
        "ไล่ล่าเฮลิคอปเตอร์",
        "Caça ao helicóptero",
        "हेलिकॉप्टर का पीछा",
        "Poursuite d'hélicoptère",
        "Caza del helicóptero",
        "Hubschrauberjagd"
    );
    public static readonly TextRow ChaseLost = Row(
        "The helicopter was faster",
        "كانت المروحية أسرع",
        "Вертолёт оказался быстрее",
        "Helikopter daha hızlıydı",
        "เฮลิคอปเตอร์เร็วกว่า",
        "O helicóptero foi mais rápido",
        "हेलिकॉप्टर ज़्यादा तेज़ था",
        "L'hélicoptère a été plus rapide",
        "El helicóptero fue más rápido",
        "Der Hubschrauber war schneller"
    );
    public static readonly TextRow CrashCounted = Row(
        "Crash!",
        "اصطدام!",
        "Авария!",
        "Kaza!",
        "ชน!",
        "Batida!",
        "टक्कर!",
        "Choc !",
        "¡Choque!",
        "Unfall!"
    );
    public static readonly TextRow NearMissCounted = Row(
        "Near miss!",
        "مرور خاطف!",
        "На волоске!",
        "Sıyırdın!",
        "เฉียด!",
        "Raspou!",
        "बाल-बाल बचे!",
        "Frôlement !",
        "¡Por poco!",
        "Haarscharf!"
    );
    public static readonly TextRow DriftReached = Row(
        "Drift target reached",
        "تحقق هدف التفحيط",
        "Цель по дрифту достигнута",
        "Drift hedefi tamam",
        "ถึงเป้าหมายดริฟต์แล้ว",
        "Meta de drift atingida",
        "ड्रिफ़्ट लक्ष्य पूरा",
        "Objectif de drift atteint",
        "Objetivo de drift logrado",
        "Driftziel erreicht"
    );
    public static readonly TextRow NearMissesReached = Row(
        "All near misses done",
        "اكتمل المرور الخاطف",
        "Цель «На волоске» достигнута",
        "Tüm sıyırmalar tamam",
        "เฉียดชนครบแล้ว",
        "Todas as raspadas feitas",
        "सभी नज़दीकी बचाव पूरे",
        "Tous les frôlements réussis",
        "Todos los roces hechos",
        "Alle knappen Manöver geschafft"
    );
    public static readonly TextRow DriftLost = Row(
        "Drift lost",
        "ضاع التفحيط",
        "Дрифт сорван",
        "Drift kaçtı",
        "ดริฟต์หลุด",
        "Drift perdido",
        "ड्रिफ़्ट टूट गया",
        "Drift perdu",
        "Drift perdido",
        "Drift verloren"
    );
    public static readonly TextRow MissionWon = Row(
        "Mission complete",
        "اكتملت المهمة",
        "Миссия выполнена",
        "Görev tamamlandı",
        "ภารกิจสำเร็จ",
        "Missão cumprida",
        "मिशन पूरा",
        "Mission accomplie",
        "Misión cumplida",
        "Mission erfüllt"
    );
    public static readonly TextRow MissionLost = Row(
        "Mission failed",
        "فشلت المهمة",
        "Миссия провалена",
        "Görev başarısız",
        "ภารกิจล้มเหลว",
        "Missão fracassada",
        "मिशन असफल",
        "Mission échouée",
        "Misión fallida",
        "Mission gescheitert"
    );
    public static readonly TextRow NextMission = Row(
        "Next mission",
        "المهمة التالية",
        "Следующая миссия",
        "Sonraki görev",
        "ภารกิจถัดไป",
        "Próxima missão",
        "अगला मिशन",
        "Mission suivante",
        "Siguiente misión",
        "Nächste Mission"
    );
    public static readonly TextRow PlayAgain = Row(
        "Replay",
        "إعادة",
        "Заново",
        "Tekrar oyna",
        "เล่นอีกครั้ง",
        "Repetir",
        "फिर खेलें",
        "Rejouer",
        "Repetir",
        "Nochmal"
    );
}
