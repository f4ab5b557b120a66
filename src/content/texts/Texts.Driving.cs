namespace Zephrana.Content;

// The driving screen and the way into a drive.
public static partial class Texts
{
    public static readonly TextRow Gauge = Row(
        "Gauge",
        "العدّاد",
        "Приборы",
        "Gösterge",
        "มาตรวัด",
        "Mostrador",
        "मीटर",
        "Compteur",
        "Indicador",
        "Tacho"
    );
    public static readonly TextRow Kmh = Row(
        "km/h",
        "كم/س",
        "км/ч",
        "km/sa",
        "กม./ชม.",
        "km/h",
        "किमी/घं",
        "km/h",
        "km/h",
        "km/h"
    );
    public static readonly TextRow CameraView = Row(
        "Camera",
        "الكاميرا",
        "Камера",
        "Kamera",
        "กล้อง",
        "Câmera",
        "कैमरा",
        "Caméra",
        "Cámara",
        "Kamera"
    );
    public static readonly TextRow ResetCar = Row(
        "Reset car",
        "عدّل السيارة",
        "На колёса",
        "Aracı düzelt",
        "ตั้งรถใหม่",
        "Endireitar",
        "कार सीधी करें",
        "Redresser",
        "Enderezar",
        "Aufrichten"
    );
    public static readonly TextRow DriveMood = Row(
        "Drive mood",
        "نمط القيادة",
        "Режим езды",
        "Sürüş modu",
        "โหมดการขับ",
        "Modo de condução",
        "ड्राइव मोड",
        "Mode de conduite",
        "Modo de manejo",
        "Fahrmodus"
    );
    public static readonly TextRow Neutral = Row(
        "Neutral",
        "الوضع المحايد",
        "Нейтраль",
        "Boş vites",
        "เกียร์ว่าง",
        "Ponto morto",
        "न्यूट्रल",
        "Point mort",
        "Punto muerto",
        "Leerlauf"
    );
    public static readonly TextRow CruiseControl = Row(
        "Cruise control",
        "مثبّت السرعة",
        "Круиз-контроль",
        "Hız sabitleyici",
        "ล็อกความเร็ว",
        "Piloto automático",
        "क्रूज़ कंट्रोल",
        "Régulateur",
        "Control de crucero",
        "Tempomat"
    );
    public static readonly TextRow HazardLights = Row(
        "Hazard lights",
        "أضواء التحذير",
        "Аварийка",
        "Dörtlüler",
        "ไฟฉุกเฉิน",
        "Pisca-alerta",
        "हैज़र्ड लाइट",
        "Feux de détresse",
        "Luces de emergencia",
        "Warnblinker"
    );
    public static readonly TextRow DiffLock = Row(
        "Diff lock",
        "قفل الدفرنس",
        "Блокировка",
        "Diferansiyel kilidi",
        "ล็อกเฟืองท้าย",
        "Bloqueio",
        "डिफ़ लॉक",
        "Blocage",
        "Bloqueo",
        "Sperre"
    );
    public static readonly TextRow FourByFour = Row(
        "4x4 range",
        "الدفع الرباعي",
        "Раздатка",
        "Arazi vitesi",
        "เกียร์ขับสี่",
        "Reduzida",
        "4x4 रेंज",
        "Gamme 4x4",
        "Reductora",
        "Allradstufe"
    );
    public static readonly TextRow SlowMotion = Row(
        "Slow motion",
        "حركة بطيئة",
        "Замедление",
        "Ağır çekim",
        "ภาพช้า",
        "Câmera lenta",
        "धीमी गति",
        "Ralenti",
        "Cámara lenta",
        "Zeitlupe"
    );
    public static readonly TextRow ReadOut = Row(
        "Digital speed",
        "سرعة رقمية",
        "Цифровая скорость",
        "Dijital hız",
        "ความเร็วดิจิทัล",
        "Velocidade digital",
        "डिजिटल गति",
        "Vitesse numérique",
        "Velocidad digital",
        "Digitaltacho"
    );
    public static readonly TextRow KeyHint = Row(
        "Key hint",
        "تلميح المفاتيح",
        "Подсказка клавиш",
        "Tuş ipucu",
        "คำแนะนำปุ่ม",
        "Dica de teclas",
        "कुंजी संकेत",
        "Aide touches",
        "Ayuda de teclas",
        "Tastenhilfe"
    );
    public static readonly TextRow HintDrive = Row(
        "Drive",
        "قيادة",
        "Езда",
        "Sür",
        "ขับ",
        "Dirigir",
        "चलाएँ",
        "Conduire",
        "Conducir",
        "Fahren"
    );
    public static readonly TextRow MoodNormal = Row(
        "Normal",
        "عادي",
        "Обычный",
        "Normal",
        "ปกติ",
        "Normal",
        "सामान्य",
        "Normal",
        "Normal",
        "Normal"
    );
    public static readonly TextRow MoodDrift = Row(
        "Drift",
        "تفحيط",
        "Дрифт",
        "Drift",
        "ดริฟต์",
        "Drift",
        "ड्रिफ़्ट",
        "Drift",
        "Derrape",
        "Drift"
    );
    public static readonly TextRow MoodHighLand = Row(
        "HighLand",
        "تطعيس",
        "Бездорожье",
        "Arazi",
        "ออฟโรด",
        "Todo-terreno",
        "पहाड़ी",
        "Tout-terrain",
        "Todoterreno",
        "Gelände"
    );
    public static readonly TextRow MoodTwoWheels = Row(
        "Two Wheels",
        "ترفيع",
        "На двух колёсах",
        "İki teker",
        "สองล้อ",
        "Duas rodas",
        "दो पहिये",
        "Deux roues",
        "Dos ruedas",
        "Zwei Räder"
    );
    public static readonly TextRow MoodHajwala = Row(
        "Hajwala",
        "هجولة",
        "Хаджвала",
        "Hacvala",
        "ฮัจวาลา",
        "Hajwala",
        "हजवाला",
        "Hajwala",
        "Hajwala",
        "Hajwala"
    );
    public static readonly TextRow MoodCustomized = Row(
        "Customized",
        "مخصّص",
        "Свой",
        "Özel",
        "กำหนดเอง",
        "Personalizado",
        "मनचाहा",
        "Personnalisé",
        "Personalizado",
        "Eigener"
    );
    public static readonly TextRow ReadyToDrive = Row(
        "Ready",
        "جاهز",
        "Поехали",
        "Hazır",
        "พร้อม",
        "Pronto",
        "तैयार",
        "Prêt",
        "Listo",
        "Bereit"
    );
    public static readonly TextRow TipEarn = Row(
        "Press Enter while driving to start a run that pays for your drifts.",
        "اضغط Enter أثناء القيادة لبدء جولة تكسب فيها من التفحيط.",
        "Нажмите Enter в пути, чтобы начать заезд с оплатой за дрифт.",
        "Drift için para kazandıran turu başlatmak için sürerken Enter'a bas.",
        "กด Enter ขณะขับ เพื่อเริ่มรอบที่ดริฟต์แล้วได้เงิน",
        "Aperte Enter ao dirigir para iniciar uma volta que paga pelos drifts.",
        "ड्रिफ़्ट से कमाई वाला दौर शुरू करने के लिए चलाते समय Enter दबाएँ।",
        "Appuyez sur Entrée en roulant pour lancer une session qui paie vos drifts.",
        "Pulsa Intro al conducir para iniciar una ronda que paga tus derrapes.",
        "Drücke beim Fahren Enter für eine Runde, die deine Drifts bezahlt."
    );
    public static readonly TextRow TipNearMiss = Row(
        "Slide close past traffic: every near miss pays.",
        "مرّ قريبًا من السيارات وأنت تفحّط: كل اقتراب له مكافأة.",
        "Проносите машину в заносе рядом с трафиком: за это платят.",
        "Trafiğin dibinden kayarak geç: her kıl payı geçiş kazandırır.",
        "ไถลเฉียดรถคันอื่น ทุกครั้งที่เฉียดได้เงิน",
        "Derrape rente ao trânsito: cada fina rende dinheiro.",
        "ट्रैफ़िक के पास से फिसलें: हर करीबी बचाव पर इनाम है।",
        "Frôlez le trafic en glisse : chaque frôlement rapporte.",
        "Derrapa rozando el tráfico: cada roce paga.",
        "Rutsche knapp am Verkehr vorbei: Jeder Beinahe-Unfall zahlt sich aus."
    );
    public static readonly TextRow TipLaunch = Row(
        "Rev in neutral (N), then let go of it for a fierce launch.",
        "ارفع دوران المحرك في الوضع المحايد (N) ثم اتركه لانطلاقة قوية.",
        "Газуйте на нейтрали (N) и выключите её для резкого старта.",
        "Boşta (N) gaz ver, sonra sert bir kalkış için vitese tak.",
        "เร่งเครื่องในเกียร์ว่าง (N) แล้วปลด เพื่อออกตัวแรง",
        "Acelere em ponto morto (N) e solte para uma arrancada forte.",
        "न्यूट्रल (N) में रेस दें, फिर तेज़ शुरुआत के लिए उसे छोड़ें।",
        "Accélérez au point mort (N), puis relâchez-le pour un départ canon.",
        "Acelera en punto muerto (N) y suéltalo para una salida brutal.",
        "Gib im Leerlauf (N) Gas und löse ihn für einen Kavalierstart."
    );
    public static readonly TextRow TipMoods = Row(
        "Try another drive mood: HighLand is made for sand and slopes.",
        "جرّب نمط قيادة آخر: التطعيس مصنوع للرمل والمنحدرات.",
        "Смените режим езды: «Бездорожье» создано для песка и склонов.",
        "Başka bir sürüş modu dene: Arazi, kum ve yamaçlar için.",
        "ลองโหมดอื่น ออฟโรดเหมาะกับทรายและทางชัน",
        "Teste outro modo: o Todo-terreno é feito para areia e ladeiras.",
        "दूसरा मोड आज़माएँ: पहाड़ी मोड रेत और ढलानों के लिए है।",
        "Essayez un autre mode : Tout-terrain est fait pour le sable et les pentes.",
        "Prueba otro modo: Todoterreno está hecho para arena y pendientes.",
        "Probiere einen anderen Fahrmodus: Gelände ist für Sand und Hänge gemacht."
    );
}
