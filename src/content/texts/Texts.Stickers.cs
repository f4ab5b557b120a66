namespace Zephrana.Content;

// The stickers screen.
public static partial class Texts
{
    public static readonly TextRow AddSticker = Row(
        "Add sticker",
        "أضف ملصقًا",
        "Добавить наклейку",
        "Çıkartma ekle",
        "เพิ่มสติกเกอร์",
        "Novo adesivo",
        "स्टिकर जोड़ें",
        "Ajouter un sticker",
        "Añadir pegatina",
        "Neuer Aufkleber"
    );
    public static readonly TextRow StickerStripes = Row(
        "Stripes",
        "خطوط",
        "Полосы",
        "Şeritler",
        "แถบ",
        "Faixas",
        "धारियाँ",
        "Bandes",
        "Franjas",
        "Streifen"
    );
    public static readonly TextRow StickerFlames = Row(
        "Flames",
        "لهب",
        "Пламя",
        "Alevler",
        "เปลวไฟ",
        "Chamas",
        "लपटें",
        "Flammes",
        "Llamas",
        "Flammen"
    );
    public static readonly TextRow StickerNumbers = Row(
        "Numbers",
        "أرقام",
        "Номера",
        "Sayılar",
        "ตัวเลข",
        "Números",
        "अंक",
        "Numéros",
        "Números",
        "Nummern"
    );
    public static readonly TextRow StickerShapes = Row(
        "Shapes",
        "أشكال",
        "Фигуры",
        "Şekiller",
        "รูปทรง",
        "Formas",
        "आकृतियाँ",
        "Formes",
        "Formas",
        "Formen"
    );
    public static readonly TextRow StickerEmblems = Row(
        "Emblems",
        "شعارات",
        "Эмблемы",
        "Armalar",
        "ตรา",
        "Emblemas",
        "प्रतीक",
        "Emblèmes",
        "Emblemas",
        "Embleme"
    );
    public static readonly TextRow StickerText = Row(
        "Text",
        "نص",
        "Текст",
        "Yazı",
        "ข้อความ",
        "Texto",
        "टेक्स्ट",
        "Texte",
        "Texto",
        "Text"
    );
    public static readonly TextRow StickerWords = Row(
        "Type your text",
        "اكتب نصك",
        "Введите текст",
        "Yazını gir",
        "พิมพ์ข้อความ",
        "Digite seu texto",
        "अपना टेक्स्ट लिखें",
        "Saisissez un texte",
        "Escribe tu texto",
        "Text eingeben"
    );
    public static readonly TextRow StickerMove = Row(
        "Move",
        "تحريك",
        "Сдвиг",
        "Taşı",
        "ย้าย",
        "Mover",
        "खिसकाएँ",
        "Déplacer",
        "Mover",
        "Bewegen"
    );
    public static readonly TextRow StickerTurn = Row(
        "Turn",
        "تدوير",
        "Поворот",
        "Döndür",
        "หมุน",
        "Girar",
        "घुमाएँ",
        "Tourner",
        "Girar",
        "Drehen"
    );
    public static readonly TextRow StickerScale = Row(
        "Scale",
        "تحجيم",
        "Масштаб",
        "Ölçek",
        "ย่อขยาย",
        "Escala",
        "पैमाना",
        "Échelle",
        "Escala",
        "Skalieren"
    );
    public static readonly TextRow StickerColour = Row(
        "Colour",
        "اللون",
        "Цвет",
        "Renk",
        "สี",
        "Cor",
        "रंग",
        "Couleur",
        "Color",
        "Farbe"
    );
    public static readonly TextRow StickerAcross = Row(
        "Left and right",
        "يمين ويسار",
        "Влево и вправо",
        "Sağa sola",
        "ซ้ายขวา",
        "Esquerda e direita",
        "बाएँ-दाएँ",
        "Gauche et droite",
        "Izquierda y derecha",
        "Links und rechts"
    );
    public static readonly TextRow StickerUpDown = Row(
        "Up and down",
        "أعلى وأسفل",
        "Вверх и вниз",
        "Yukarı aşağı",
        "ขึ้นลง",
        "Cima e baixo",
        "ऊपर-नीचे",
        "Haut et bas",
        "Arriba y abajo",
        "Oben und unten"
    );
    public static readonly TextRow StickerAngle = Row(
        "Angle",
        "الزاوية",
        "Угол",
        "Açı",
        "มุม",
        "Ângulo",
        "कोण",
        "Angle",
        "Ángulo",
        "Winkel"
    );
    public static readonly TextRow StickerSize = Row(
        "Sticker size",
        "حجم الملصق",
        "Размер наклейки",
        "Çıkartma boyutu",
        "ขนาดสติกเกอร์",
        "Tamanho",
        "स्टिकर का आकार",
        "Taille",
        "Tamaño",
        "Größe"
    );
    public static readonly TextRow StickerStretch = Row(
        "Stretch",
        "تمديد",
        "Растяжение",
        "Uzatma",
        "ยืด",
        "Esticar",
        "खिंचाव",
        "Étirement",
        "Estirar",
        "Dehnung"
    );
    public static readonly TextRow StickerPaint = Row(
        "Paint",
        "ألصق",
        "Нанести",
        "Yapıştır",
        "ติดเลย",
        "Aplicar",
        "लगाएँ",
        "Coller",
        "Pegar",
        "Aufkleben"
    );
    public static readonly TextRow StickerDiscard = Row(
        "Discard",
        "تجاهل",
        "Отмена",
        "Vazgeç",
        "ยกเลิก",
        "Descartar",
        "रद्द करें",
        "Abandonner",
        "Descartar",
        "Verwerfen"
    );
    public static readonly TextRow StickerUndo = Row(
        "Undo",
        "تراجع",
        "Шаг назад",
        "Geri al",
        "เลิกทำ",
        "Desfazer",
        "पहले जैसा",
        "Annuler",
        "Deshacer",
        "Rückgängig"
    );
    public static readonly TextRow StickerClear = Row(
        "Remove all",
        "إزالة الكل",
        "Убрать все",
        "Tümünü sil",
        "ลบทั้งหมด",
        "Tirar todos",
        "सब हटाएँ",
        "Tout retirer",
        "Quitar todo",
        "Alle entfernen"
    );
    public static readonly TextRow StickerMirror = Row(
        "Both sides",
        "الجانبان",
        "Оба борта",
        "İki yan",
        "ทั้งสองข้าง",
        "Dois lados",
        "दोनों ओर",
        "Deux côtés",
        "Ambos lados",
        "Beide Seiten"
    );
    public static readonly TextRow StickerLesson = Row(
        "The sticker follows the camera. Pick a view, place it with the sliders, then paint it on.",
        "الملصق يتبع الكاميرا. اختر زاوية وحدد مكانه بالمنزلقات ثم ألصقه.",
        "Наклейка следует за камерой. Выберите вид, разместите её ползунками и нанесите.",
        "Çıkartma kamerayı izler. Bir açı seç, kaydırıcılarla yerleştir ve yapıştır.",
        "สติกเกอร์จะตามกล้อง เลือกมุมมอง จัดตำแหน่งด้วยแถบเลื่อน แล้วติดได้เลย",
        "O adesivo segue a câmera. Escolha uma vista, posicione com os controles e aplique.",
        "स्टिकर कैमरे के साथ चलता है। दृश्य चुनें, स्लाइडर से जगह तय करें, फिर लगाएँ।",
        "Le sticker suit la caméra. Choisissez une vue, placez-le avec les curseurs, puis collez-le.",
        "La pegatina sigue a la cámara. Elige una vista, colócala con los controles y pégala.",
        "Der Aufkleber folgt der Kamera. Wähle eine Ansicht, platziere ihn mit den Reglern und klebe ihn auf."
    );
}
