namespace Zephrana.Content;

// The showroom and the engine shop.
public static partial class Texts
{
    public static readonly TextRow PlayNow = Row(
        "PLAY",
        "العب",
        "ИГРАТЬ",
        "OYNA",
        "เล่น",
        "JOGAR",
        "खेलें",
        "JOUER",
        "JUGAR",
        "SPIELEN"
    );

    // This row is looked up by the English text.
    public static readonly TextRow BuyFor = Row(
        "BUY  ",
        "  شراء بـ  ",
        "КУПИТЬ  ",
        "SATIN AL  ",
        "ซื้อ  ",
        "COMPRAR  ",
        "खरीदें  ",
        "ACHETER  ",
        "COMPRAR  ",
        "KAUFEN  "
    );
    public static readonly TextRow CarOwned = Row(
        "In your garage",
        "في مرآبك",
        "В вашем гараже",
        "Garajında",
        "อยู่ในโรงรถของคุณ",
        "Na sua garagem",
        "आपके गैराज में",
        "Dans votre garage",
        "En tu garaje",
        "In deiner Garage"
    );
    public static readonly TextRow CarForSale = Row(
        "For sale",
        "للبيع",
        "Продаётся",
        "Satılık",
        "พร้อมขาย",
        "À venda",
        "बिक्री के लिए",
        "À vendre",
        "En venta",
        "Zu verkaufen"
    );
    public static readonly TextRow UpgradeCar = Row(
        "Upgrade",
        "تطوير",
        "Улучшить",
        "Yükselt",
        "อัปเกรด",
        "Melhorar",
        "अपग्रेड",
        "Améliorer",
        "Mejorar",
        "Aufrüsten"
    );
    public static readonly TextRow CarLook = Row(
        "Look",
        "المظهر",
        "Внешний вид",
        "Görünüm",
        "แต่งรถ",
        "Visual",
        "लुक",
        "Style",
        "Aspecto",
        "Optik"
    );
    public static readonly TextRow ShowMode = Row(
        "Show mode",
        "وضع العرض",
        "Осмотр",
        "Vitrin",
        "โหมดชมรถ",
        "Exibição",
        "शो मोड",
        "Vitrine",
        "Exhibición",
        "Schaumodus"
    );
    public static readonly TextRow DragToOrbit = Row(
        "Drag to look around the car",
        "اسحب لتدور حول السيارة",
        "Тяните, чтобы осмотреть машину",
        "Arabanın çevresinde dönmek için sürükle",
        "ลากเพื่อดูรอบรถ",
        "Arraste para girar em volta do carro",
        "कार को चारों ओर से देखने के लिए खींचें",
        "Faites glisser pour tourner autour de la voiture",
        "Arrastra para girar alrededor del coche",
        "Ziehen, um das Auto zu umrunden"
    );
    public static readonly TextRow StatSpeed = Row(
        "Top speed",
        "السرعة القصوى",
        "Макс. скорость",
        "Azami hız",
        "ความเร็วสูงสุด",
        "Velocidade máx.",
        "अधिकतम गति",
        "Vitesse max.",
        "Velocidad máx.",
        "Höchsttempo"
    );
    public static readonly TextRow StatPower = Row(
        "Horsepower",
        "القوة الحصانية",
        "Мощность",
        "Beygir gücü",
        "แรงม้า",
        "Potência",
        "हॉर्सपावर",
        "Puissance",
        "Potencia",
        "Leistung"
    );
    public static readonly TextRow StatAcceleration = Row(
        "Acceleration",
        "التسارع",
        "Разгон",
        "Hızlanma",
        "อัตราเร่ง",
        "Aceleração",
        "त्वरण",
        "Accélération",
        "Aceleración",
        "Beschleunigung"
    );
    public static readonly TextRow StatStability = Row(
        "Stability",
        "الثبات",
        "Устойчивость",
        "Denge",
        "การทรงตัว",
        "Estabilidade",
        "स्थिरता",
        "Stabilité",
        "Estabilidad",
        "Stabilität"
    );
    public static readonly TextRow StatGears = Row(
        "Gears",
        "الغيارات",
        "Передачи",
        "Vites sayısı",
        "จำนวนเกียร์",
        "Marchas",
        "गियर",
        "Rapports",
        "Marchas",
        "Gänge"
    );
    public static readonly TextRow ShopTurbo = Row(
        "TURBO",
        "تيربو",
        "ТУРБИНА",
        "TURBO",
        "เทอร์โบ",
        "TURBO",
        "टर्बो",
        "TURBO",
        "TURBO",
        "TURBO"
    );
    public static readonly TextRow ShopPower = Row(
        "HORSEPOWER",
        "قوة المحرك",
        "МОЩНОСТЬ",
        "BEYGİR GÜCÜ",
        "แรงม้า",
        "POTÊNCIA",
        "हॉर्सपावर",
        "PUISSANCE",
        "POTENCIA",
        "LEISTUNG"
    );
    public static readonly TextRow ShopSuspension = Row(
        "SUSPENSION & BRAKES",
        "التعليق والفرامل",
        "ПОДВЕСКА И ТОРМОЗА",
        "SÜSPANSİYON VE FREN",
        "ช่วงล่างและเบรก",
        "SUSPENSÃO E FREIOS",
        "सस्पेंशन और ब्रेक",
        "SUSPENSION ET FREINS",
        "SUSPENSIÓN Y FRENOS",
        "FAHRWERK & BREMSEN"
    );
    public static readonly TextRow ShopGearbox = Row(
        "GEARBOX",
        "ناقل الحركة",
        "КОРОБКА",
        "ŞANZIMAN",
        "ชุดเกียร์",
        "CÂMBIO",
        "गियरबॉक्स",
        "BOÎTE",
        "CAMBIO",
        "GETRIEBE"
    );

    // This row is looked up by the English text.
    public static readonly TextRow ShopLevel = Row(
        "LEVEL ",
        "المستوى ",
        "УРОВЕНЬ ",
        "SEVİYE ",
        "ระดับ ",
        "NÍVEL ",
        "स्तर ",
        "NIVEAU ",
        "NIVEL ",
        "STUFE "
    );
    public static readonly TextRow ShopMax = Row(
        "MAX",
        "الحد الأقصى",
        "МАКС.",
        "MAKS.",
        "สูงสุด",
        "MÁX.",
        "अधिकतम",
        "MAX",
        "MÁX.",
        "MAX"
    );
}
