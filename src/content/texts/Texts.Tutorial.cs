namespace Zephrana.Content;

// The two pages that come with the first drive.
public static partial class Texts
{
    public static readonly TextRow HowToDrive = Row(
        "How to drive",
        "طريقة القيادة",
        "Как управлять",
        "Nasıl sürülür",
        "วิธีขับรถ",
        "Como dirigir",
        "गाड़ी कैसे चलाएँ",
        "Comment conduire",
        "Cómo conducir",
        "So fährst du"
    );
    public static readonly TextRow LessonPedals = Row(
        "Accelerate and brake",
        "التسارع والفرملة",
        "Газ и тормоз",
        "Gaz ve fren",
        "เร่งและเบรก",
        "Acelerar e frear",
        "रफ़्तार और ब्रेक",
        "Accélérer et freiner",
        "Acelerar y frenar",
        "Gas und Bremse"
    );
    public static readonly TextRow LessonSteer = Row(
        "Steer",
        "التوجيه",
        "Руль",
        "Direksiyon",
        "เลี้ยว",
        "Virar",
        "मोड़ें",
        "Tourner",
        "Girar",
        "Lenken"
    );
    public static readonly TextRow LessonHandbrake = Row(
        "Handbrake",
        "فرامل اليد",
        "Ручник",
        "El freni",
        "เบรกมือ",
        "Freio de mão",
        "हैंडब्रेक",
        "Frein à main",
        "Freno de mano",
        "Handbremse"
    );
    public static readonly TextRow LessonCamera = Row(
        "Change the view",
        "تغيير الكاميرا",
        "Сменить вид",
        "Kamerayı değiştir",
        "เปลี่ยนมุมกล้อง",
        "Mudar a câmera",
        "कैमरा बदलें",
        "Changer de vue",
        "Cambiar la vista",
        "Ansicht wechseln"
    );
    public static readonly TextRow LessonReset = Row(
        "Put the car back on its wheels",
        "إعادة السيارة على عجلاتها",
        "Поставить машину на колёса",
        "Arabayı düzelt",
        "พลิกรถกลับ",
        "Desvirar o carro",
        "कार सीधी करें",
        "Remettre la voiture d'aplomb",
        "Enderezar el coche",
        "Auto aufrichten"
    );
    public static readonly TextRow LessonPause = Row(
        "Pause and options",
        "الإيقاف والخيارات",
        "Пауза и настройки",
        "Duraklat ve seçenekler",
        "หยุดและตัวเลือก",
        "Pausa e opções",
        "रोकें और विकल्प",
        "Pause et options",
        "Pausa y opciones",
        "Pause und Optionen"
    );
    public static readonly TextRow LessonMouse = Row(
        "The controls on the screen also work with the mouse.",
        "أزرار الشاشة تعمل بالفأرة أيضًا.",
        "Кнопки на экране работают и от мыши.",
        "Ekrandaki kontroller fareyle de çalışır.",
        "ปุ่มบนหน้าจอใช้เมาส์กดได้ด้วย",
        "Os controles na tela também funcionam com o mouse.",
        "स्क्रीन के कंट्रोल माउस से भी चलते हैं।",
        "Les commandes à l'écran marchent aussi à la souris.",
        "Los mandos de la pantalla también funcionan con el ratón.",
        "Die Tasten auf dem Bildschirm gehen auch mit der Maus."
    );
    public static readonly TextRow HowToDrift = Row(
        "How to drift",
        "طريقة التفحيط",
        "Как дрифтовать",
        "Nasıl drift yapılır",
        "วิธีดริฟต์",
        "Como fazer drift",
        "ड्रिफ़्ट कैसे करें",
        "Comment drifter",
        "Cómo derrapar",
        "So driftest du"
    );
    public static readonly TextRow LessonEnter = Row(
        "Gather speed and steer hard into the corner.",
        "اكتسب السرعة ثم انعطف بقوة.",
        "Разгонитесь и резко поверните.",
        "Hızlan ve viraja sertçe gir.",
        "เร่งความเร็ว แล้วหักเลี้ยวเข้าโค้ง",
        "Ganhe velocidade e vire com força na curva.",
        "रफ़्तार पकड़ें और मोड़ पर तेज़ी से मुड़ें।",
        "Prenez de la vitesse et braquez fort dans le virage.",
        "Gana velocidad y gira con fuerza en la curva.",
        "Nimm Tempo auf und lenk scharf ein."
    );
    public static readonly TextRow LessonSlide = Row(
        "Stay on the gas, or tap the handbrake, to swing the tail out.",
        "واصل الضغط على الوقود أو المس فرامل اليد لينزلق الخلف.",
        "Держите газ или дёрните ручник, чтобы занесло корму.",
        "Arkayı kaydırmak için gazda kal ya da el frenine dokun.",
        "เหยียบคันเร่งค้างไว้ หรือแตะเบรกมือ ให้ท้ายปัด",
        "Continue acelerando ou toque no freio de mão para soltar a traseira.",
        "पिछला हिस्सा फिसलाने के लिए रेस दबाए रखें या हैंडब्रेक छुएँ।",
        "Gardez les gaz ou touchez le frein à main pour faire glisser l'arrière.",
        "Sigue acelerando o toca el freno de mano para soltar la trasera.",
        "Bleib am Gas oder tipp die Handbremse an, damit das Heck kommt."
    );
    public static readonly TextRow LessonHold = Row(
        "Keep steering into the turn to hold the slide. Long drifts pay best.",
        "واصل التوجيه نحو المنعطف لتحافظ على الانزلاق. التفحيط الطويل يربح أكثر.",
        "Держите руль в поворот, чтобы занос не прерывался. Долгий дрифт выгоднее.",
        "Kaymayı sürdürmek için direksiyonu viraja doğru tut. Uzun drift daha çok kazandırır.",
        "หักพวงมาลัยเข้าโค้งค้างไว้ เพื่อให้รถไถลต่อ ดริฟต์ยิ่งนานยิ่งได้เงิน",
        "Continue esterçando para a curva para manter a derrapagem. Drifts longos rendem mais.",
        "स्लाइड बनाए रखने के लिए मोड़ की ओर स्टीयर करते रहें। लंबी ड्रिफ़्ट से ज़्यादा कमाई होती है।",
        "Continuez de braquer dans le virage pour tenir la glisse. Les longs drifts paient mieux.",
        "Sigue girando hacia la curva para mantener el derrape. Los derrapes largos pagan más.",
        "Lenke weiter in die Kurve, um den Drift zu halten. Lange Drifts bringen am meisten."
    );
    public static readonly TextRow LetsDrive = Row(
        "Let's drive",
        "هيا نقود",
        "Поехали",
        "Hadi sürelim",
        "ไปกันเลย",
        "Vamos lá",
        "चलिए",
        "En route",
        "¡Vamos!",
        "Los geht's"
    );
}
