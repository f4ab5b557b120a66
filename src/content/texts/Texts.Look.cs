namespace Zephrana.Content;

// The look editor.
public static partial class Texts
{
    public static readonly TextRow NextHint = Row(
        "Next",
        "التالي",
        "Далее",
        "İleri",
        "ถัดไป",
        "Próximo",
        "आगे",
        "Suivant",
        "Siguiente",
        "Weiter"
    );
    public static readonly TextRow LookColours = Row(
        "Colours",
        "الألوان",
        "Цвета",
        "Renkler",
        "สี",
        "Cores",
        "रंग",
        "Couleurs",
        "Colores",
        "Farben"
    );
    public static readonly TextRow LookWheels = Row(
        "Wheels",
        "العجلات",
        "Колёса",
        "Jantlar",
        "ล้อ",
        "Rodas",
        "पहिए",
        "Roues",
        "Ruedas",
        "Räder"
    );
    public static readonly TextRow LookSpoiler = Row(
        "Spoiler",
        "الجناح",
        "Спойлер",
        "Rüzgârlık",
        "สปอยเลอร์",
        "Aerofólio",
        "स्पॉइलर",
        "Aileron",
        "Alerón",
        "Spoiler"
    );
    public static readonly TextRow LookPlates = Row(
        "Number plate",
        "لوحة الأرقام",
        "Номер",
        "Plaka",
        "ป้ายทะเบียน",
        "Placa",
        "नंबर प्लेट",
        "Plaque",
        "Matrícula",
        "Kennzeichen"
    );
    public static readonly TextRow LookStickers = Row(
        "Stickers",
        "الملصقات",
        "Наклейки",
        "Çıkartmalar",
        "สติกเกอร์",
        "Adesivos",
        "स्टिकर",
        "Autocollants",
        "Pegatinas",
        "Aufkleber"
    );
    public static readonly TextRow LookBody = Row(
        "Body",
        "الهيكل",
        "Кузов",
        "Gövde",
        "ตัวถัง",
        "Carroceria",
        "बॉडी",
        "Carrosserie",
        "Carrocería",
        "Karosserie"
    );
    public static readonly TextRow LookWindows = Row(
        "Windows",
        "النوافذ",
        "Стёкла",
        "Camlar",
        "กระจก",
        "Vidros",
        "शीशे",
        "Vitres",
        "Cristales",
        "Scheiben"
    );
    public static readonly TextRow LookGloss = Row(
        "Gloss",
        "اللمعان",
        "Блеск",
        "Parlaklık",
        "ความเงา",
        "Brilho",
        "चमक",
        "Brillance",
        "Brillo",
        "Glanz"
    );
    public static readonly TextRow LookMetallic = Row(
        "Metallic",
        "معدني",
        "Металлик",
        "Metalik",
        "เมทัลลิก",
        "Metálico",
        "मेटैलिक",
        "Métallisé",
        "Metalizado",
        "Metallic"
    );
    public static readonly TextRow FrontBumper = Row(
        "Front bumper",
        "الصدام الأمامي",
        "Передний бампер",
        "Ön tampon",
        "กันชนหน้า",
        "Para-choque dianteiro",
        "अगला बंपर",
        "Pare-chocs avant",
        "Parachoques delantero",
        "Stoßstange vorn"
    );
    public static readonly TextRow RearBumper = Row(
        "Rear bumper",
        "الصدام الخلفي",
        "Задний бампер",
        "Arka tampon",
        "กันชนหลัง",
        "Para-choque traseiro",
        "पिछला बंपर",
        "Pare-chocs arrière",
        "Parachoques trasero",
        "Stoßstange hinten"
    );
    public static readonly TextRow WheelRims = Row(
        "Rims",
        "الجنوط",
        "Диски",
        "Jant modeli",
        "ลายล้อ",
        "Aros",
        "रिम",
        "Jantes",
        "Llantas",
        "Felgen"
    );
    public static readonly TextRow FrontAxle = Row(
        "Front axle",
        "المحور الأمامي",
        "Передняя ось",
        "Ön aks",
        "เพลาหน้า",
        "Eixo dianteiro",
        "अगला एक्सल",
        "Essieu avant",
        "Eje delantero",
        "Vorderachse"
    );
    public static readonly TextRow RearAxle = Row(
        "Rear axle",
        "المحور الخلفي",
        "Задняя ось",
        "Arka aks",
        "เพลาหลัง",
        "Eixo traseiro",
        "पिछला एक्सल",
        "Essieu arrière",
        "Eje trasero",
        "Hinterachse"
    );
    public static readonly TextRow BothAxles = Row(
        "Both axles",
        "المحوران",
        "Обе оси",
        "İki aks",
        "ทั้งสองเพลา",
        "Os dois eixos",
        "दोनों एक्सल",
        "Les deux essieux",
        "Ambos ejes",
        "Beide Achsen"
    );
    public static readonly TextRow RimSize = Row(
        "Size",
        "الحجم",
        "Размер",
        "Boyut",
        "ขนาด",
        "Tamanho",
        "आकार",
        "Taille",
        "Tamaño",
        "Größe"
    );
    public static readonly TextRow WheelTrack = Row(
        "Track",
        "البروز",
        "Колея",
        "İz genişliği",
        "ระยะยื่นล้อ",
        "Bitola",
        "ट्रैक",
        "Voie",
        "Vía",
        "Spurweite"
    );
    public static readonly TextRow TyreWidth = Row(
        "Width",
        "العرض",
        "Ширина",
        "Genişlik",
        "ความกว้าง",
        "Largura",
        "चौड़ाई",
        "Largeur",
        "Anchura",
        "Breite"
    );
    public static readonly TextRow RideHeight = Row(
        "Lowering",
        "التنزيل",
        "Занижение",
        "Alçaltma",
        "โหลดเตี้ย",
        "Rebaixamento",
        "नीचा करना",
        "Rabaissement",
        "Rebaje",
        "Tieferlegung"
    );
    public static readonly TextRow WheelCamber = Row(
        "Camber",
        "الميلان",
        "Развал",
        "Kamber",
        "มุมแคมเบอร์",
        "Cambagem",
        "कैंबर",
        "Carrossage",
        "Caída",
        "Sturz"
    );
    public static readonly TextRow PlateNumber = Row(
        "Number",
        "الرقم",
        "Цифры",
        "Numara",
        "หมายเลข",
        "Número",
        "नंबर",
        "Numéro",
        "Número",
        "Nummer"
    );
    public static readonly TextRow PlateLetters = Row(
        "Letters",
        "الحروف",
        "Буквы",
        "Harfler",
        "ตัวอักษร",
        "Letras",
        "अक्षर",
        "Lettres",
        "Letras",
        "Buchstaben"
    );
    public static readonly TextRow PlateApply = Row(
        "Apply",
        "تطبيق",
        "Применить",
        "Uygula",
        "ใช้",
        "Aplicar",
        "लागू करें",
        "Appliquer",
        "Aplicar",
        "Übernehmen"
    );
    public static readonly TextRow ViewFree = Row(
        "Free",
        "حر",
        "Свободно",
        "Serbest",
        "อิสระ",
        "Livre",
        "फ़्री",
        "Libre",
        "Libre",
        "Frei"
    );
    public static readonly TextRow ViewTop = Row(
        "Top",
        "أعلى",
        "Сверху",
        "Üst",
        "บน",
        "Cima",
        "ऊपर",
        "Dessus",
        "Arriba",
        "Oben"
    );
    public static readonly TextRow ViewLeft = Row(
        "Left",
        "يسار",
        "Слева",
        "Sol",
        "ซ้าย",
        "Esquerda",
        "बायाँ",
        "Gauche",
        "Izquierda",
        "Links"
    );
    public static readonly TextRow ViewRight = Row(
        "Right",
        "يمين",
        "Справа",
        "Sağ",
        "ขวา",
        "Direita",
        "दायाँ",
        "Droite",
        "Derecha",
        "Rechts"
    );
    public static readonly TextRow ViewFront = Row(
        "Front",
        "أمام",
        "Спереди",
        "Ön",
        "หน้า",
        "Frente",
        "सामने",
        "Avant",
        "Delante",
        "Vorn"
    );
    public static readonly TextRow ViewRear = Row(
        "Rear",
        "خلف",
        "Сзади",
        "Arka",
        "หลัง",
        "Traseira",
        "पीछे",
        "Arrière",
        "Detrás",
        "Hinten"
    );
    public static readonly TextRow LookLessonFree = Row(
        "Restyle your car as you like. Everything here is free.",
        "غيّر مظهر سيارتك كما تشاء. كل شيء هنا مجاني.",
        "Меняйте вид машины как угодно. Здесь всё бесплатно.",
        "Arabanı dilediğin gibi değiştir. Burada her şey ücretsiz.",
        "แต่งรถได้ตามใจ ทุกอย่างที่นี่ฟรี",
        "Mude o visual do carro como quiser. Aqui tudo é grátis.",
        "अपनी कार को मनचाहा रूप दें। यहाँ सब मुफ़्त है।",
        "Personnalisez votre voiture à votre goût. Ici, tout est gratuit.",
        "Cambia el aspecto del coche a tu gusto. Aquí todo es gratis.",
        "Gestalte dein Auto, wie du willst. Hier ist alles kostenlos."
    );
    public static readonly TextRow LookLessonSave = Row(
        "Save keeps the new look; Back brings the old one back.",
        "الحفظ يُبقي المظهر الجديد، والرجوع يعيد القديم.",
        "«Сохранить» оставит новый вид, «Назад» вернёт прежний.",
        "Kaydet yeni görünümü korur, Geri eskisini getirir.",
        "กดบันทึกเพื่อเก็บแบบใหม่ หรือย้อนกลับเพื่อใช้แบบเดิม",
        "Salvar mantém o novo visual; Voltar recupera o antigo.",
        "सहेजने पर नया लुक रहेगा; वापस जाने पर पुराना लौट आएगा।",
        "Enregistrer garde le nouveau style ; Retour rétablit l'ancien.",
        "Guardar conserva el nuevo aspecto; Atrás recupera el anterior.",
        "Speichern behält die neue Optik, Zurück stellt die alte wieder her."
    );
}
