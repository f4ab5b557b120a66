namespace Zephrana.Content;

// The pause pages and the control layouts.
public static partial class Texts
{
    public static readonly TextRow Paused = Row(
        "Paused",
        "إيقاف مؤقت",
        "Пауза",
        "Duraklatıldı",
        "หยุดชั่วคราว",
        "Em pausa",
        "रुका हुआ",
        "Pause",
        "En pausa",
        "Pause"
    );
    public static readonly TextRow Controls = Row(
        "Controls",
        "التحكم",
        "Управление",
        "Kontroller",
        "การควบคุม",
        "Controles",
        "नियंत्रण",
        "Commandes",
        "Controles",
        "Steuerung"
    );
    public static readonly TextRow HudPage = Row(
        "Display",
        "الواجهة",
        "Интерфейс",
        "Ekran",
        "หน้าจอ",
        "Tela",
        "डिस्प्ले",
        "Affichage",
        "Pantalla",
        "Anzeige"
    );
    public static readonly TextRow ToMenu = Row(
        "Main menu",
        "القائمة الرئيسية",
        "Главное меню",
        "Ana menü",
        "เมนูหลัก",
        "Menu principal",
        "मुख्य मेनू",
        "Menu principal",
        "Menú principal",
        "Hauptmenü"
    );
    public static readonly TextRow SteerByWheel = Row(
        "Steering wheel",
        "المقود",
        "Руль",
        "Direksiyon",
        "พวงมาลัย",
        "Volante",
        "स्टीयरिंग व्हील",
        "Volant",
        "Volante",
        "Lenkrad"
    );
    public static readonly TextRow SteerByButtons = Row(
        "Buttons",
        "الأزرار",
        "Кнопки",
        "Düğmeler",
        "ปุ่ม",
        "Botões",
        "बटन",
        "Boutons",
        "Botones",
        "Tasten"
    );
    public static readonly TextRow SteerByTilt = Row(
        "Tilt",
        "الإمالة",
        "Наклон",
        "Eğme",
        "เอียง",
        "Inclinação",
        "झुकाव",
        "Inclinaison",
        "Inclinación",
        "Neigen"
    );
    public static readonly TextRow DriveByPedals = Row(
        "Pedals",
        "الدواسات",
        "Педали",
        "Pedallar",
        "แป้นเหยียบ",
        "Pedais",
        "पैडल",
        "Pédales",
        "Pedales",
        "Pedale"
    );
    public static readonly TextRow DriveBySlider = Row(
        "Slider",
        "المنزلق",
        "Ползунок",
        "Kaydırıcı",
        "แถบเลื่อน",
        "Deslizador",
        "स्लाइडर",
        "Curseur",
        "Deslizador",
        "Regler"
    );
    public static readonly TextRow DriveBySidePedals = Row(
        "Tilt and pedals",
        "إمالة ودواسات",
        "Наклон и педали",
        "Eğme ve pedallar",
        "เอียงและแป้น",
        "Inclinação e pedais",
        "झुकाव और पैडल",
        "Inclinaison et pédales",
        "Inclinación y pedales",
        "Neigen und Pedale"
    );
    public static readonly TextRow Tune = Row(
        "Tune",
        "ضبط",
        "Настроить",
        "Ayarla",
        "ปรับแต่ง",
        "Ajustar",
        "सेट करें",
        "Régler",
        "Ajustar",
        "Einstellen"
    );
    public static readonly TextRow Defaults = Row(
        "Defaults",
        "الافتراضي",
        "Сбросить",
        "Varsayılan",
        "ค่าเริ่มต้น",
        "Padrão",
        "डिफ़ॉल्ट",
        "Par défaut",
        "Por defecto",
        "Standard"
    );
    public static readonly TextRow WheelTurn = Row(
        "Wheel rotation",
        "دوران المقود",
        "Угол руля",
        "Direksiyon dönüşü",
        "องศาพวงมาลัย",
        "Giro do volante",
        "व्हील घुमाव",
        "Rotation du volant",
        "Giro del volante",
        "Lenkraddrehung"
    );
    public static readonly TextRow ReturnSpeed = Row(
        "Return speed",
        "سرعة الرجوع",
        "Скорость возврата",
        "Dönüş hızı",
        "ความเร็วคืนตัว",
        "Velocidade de retorno",
        "वापसी गति",
        "Vitesse de rappel",
        "Velocidad de retorno",
        "Rückstelltempo"
    );
    public static readonly TextRow SteeringRatio = Row(
        "Steering ratio",
        "نسبة التوجيه",
        "Передаточное число",
        "Direksiyon oranı",
        "อัตราทดพวงมาลัย",
        "Relação da direção",
        "स्टीयरिंग अनुपात",
        "Démultiplication",
        "Relación de dirección",
        "Lenkübersetzung"
    );
    public static readonly TextRow WheelSmallness = Row(
        "Smaller wheel",
        "تصغير المقود",
        "Уменьшить руль",
        "Direksiyonu küçült",
        "ย่อพวงมาลัย",
        "Volante menor",
        "छोटा व्हील",
        "Volant plus petit",
        "Volante más pequeño",
        "Kleineres Lenkrad"
    );
    public static readonly TextRow SteeringLock = Row(
        "Steering angle",
        "زاوية التوجيه",
        "Выворот колёс",
        "Dönüş açısı",
        "มุมเลี้ยว",
        "Ângulo de direção",
        "मोड़ कोण",
        "Angle de braquage",
        "Ángulo de giro",
        "Lenkwinkel"
    );
    public static readonly TextRow TurnSpeed = Row(
        "Steering speed",
        "سرعة التوجيه",
        "Скорость руления",
        "Çevirme hızı",
        "ความเร็วเลี้ยว",
        "Velocidade da direção",
        "मोड़ गति",
        "Vitesse de braquage",
        "Velocidad de giro",
        "Lenktempo"
    );
    public static readonly TextRow Sensitivity = Row(
        "Sensitivity",
        "الحساسية",
        "Чувствительность",
        "Hassasiyet",
        "ความไว",
        "Sensibilidade",
        "संवेदनशीलता",
        "Sensibilité",
        "Sensibilidad",
        "Empfindlichkeit"
    );
    public static readonly TextRow TiltKeys = Row(
        "Tilt with Q and E, or with the right stick.",
        "أمِل بالمفتاحين Q و E أو بالعصا اليمنى.",
        "Наклон: Q и E или правый стик.",
        "Q ve E ile ya da sağ çubukla eğ.",
        "เอียงด้วย Q และ E หรือก้านขวา",
        "Incline com Q e E ou com o analógico direito.",
        "Q और E से या दाईं स्टिक से झुकाएँ।",
        "Inclinez avec Q et E ou le stick droit.",
        "Inclina con Q y E o con la palanca derecha.",
        "Neige mit Q und E oder dem rechten Stick."
    );
    public static readonly TextRow Opacity = Row(
        "Opacity",
        "الوضوح",
        "Непрозрачность",
        "Opaklık",
        "ความทึบ",
        "Opacidade",
        "अपारदर्शिता",
        "Opacité",
        "Opacidad",
        "Deckkraft"
    );
}
