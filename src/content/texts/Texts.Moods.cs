namespace Zephrana.Content;

// The two mood editors.
public static partial class Texts
{
    public static readonly TextRow DrivenWheels = Row(
        "Driven wheels",
        "عجلات الدفع",
        "Привод",
        "Çekiş",
        "ล้อขับเคลื่อน",
        "Tração",
        "ड्राइव पहिये",
        "Roues motrices",
        "Tracción",
        "Antrieb"
    );
    public static readonly TextRow BrakedWheels = Row(
        "Braked wheels",
        "عجلات الفرملة",
        "Тормоза",
        "Frenli tekerler",
        "ล้อที่เบรก",
        "Rodas freadas",
        "ब्रेक वाले पहिये",
        "Roues freinées",
        "Ruedas frenadas",
        "Gebremste Räder"
    );
    public static readonly TextRow RearWheels = Row(
        "Rear",
        "خلفي",
        "Задние",
        "Arka",
        "หลัง",
        "Traseira",
        "पीछे",
        "Arrière",
        "Trasera",
        "Hinten"
    );
    public static readonly TextRow FrontWheels = Row(
        "Front",
        "أمامي",
        "Передние",
        "Ön",
        "หน้า",
        "Dianteira",
        "आगे",
        "Avant",
        "Delantera",
        "Vorn"
    );
    public static readonly TextRow AllWheels = Row(
        "All",
        "الكل",
        "Все",
        "Tümü",
        "ทั้งหมด",
        "Todas",
        "सभी",
        "Toutes",
        "Todas",
        "Alle"
    );
    public static readonly TextRow AntiFlip = Row(
        "Anti-flip",
        "منع الانقلاب",
        "Защита от переворота",
        "Devrilme önleyici",
        "กันพลิกคว่ำ",
        "Anticapotamento",
        "पलटने से बचाव",
        "Anti-tonneau",
        "Antivuelco",
        "Kippschutz"
    );
    public static readonly TextRow GripWithSpeed = Row(
        "Grip gained with speed",
        "التماسك مع السرعة",
        "Сцепление на скорости",
        "Hızla artan tutuş",
        "การเกาะถนนตามความเร็ว",
        "Aderência em velocidade",
        "गति के साथ पकड़",
        "Adhérence à vitesse",
        "Agarre con la velocidad",
        "Haftung bei Tempo"
    );
    public static readonly TextRow TorqueShare = Row(
        "Drive torque",
        "عزم الدفع",
        "Крутящий момент",
        "Çekiş torku",
        "แรงบิด",
        "Torque",
        "ड्राइव टॉर्क",
        "Couple moteur",
        "Par motor",
        "Antriebsmoment"
    );
    public static readonly TextRow ForwardSlip = Row(
        "Wheel spin",
        "دوران العجلات",
        "Пробуксовка",
        "Patinaj",
        "ล้อฟรี",
        "Patinagem",
        "व्हील स्पिन",
        "Patinage",
        "Patinaje",
        "Radschlupf"
    );
    public static readonly TextRow SidewaysSlip = Row(
        "Side slip",
        "الانزلاق الجانبي",
        "Боковое скольжение",
        "Yan kayma",
        "การไถลข้าง",
        "Deslize lateral",
        "साइड स्लिप",
        "Glisse latérale",
        "Deslizamiento lateral",
        "Seitenschlupf"
    );
    public static readonly TextRow BrakeShare = Row(
        "Brake share",
        "حصة الفرامل",
        "Доля торможения",
        "Fren payı",
        "สัดส่วนเบรก",
        "Parcela de freio",
        "ब्रेक हिस्सा",
        "Part de freinage",
        "Reparto de freno",
        "Bremsanteil"
    );
    public static readonly TextRow WheelDamping = Row(
        "Wheel damping",
        "تخميد العجلة",
        "Демпфирование колёс",
        "Teker sönümü",
        "การหน่วงล้อ",
        "Amortecimento da roda",
        "व्हील डैम्पिंग",
        "Amortissement de roue",
        "Amortiguación de rueda",
        "Raddämpfung"
    );
    public static readonly TextRow SpringsTab = Row(
        "Springs",
        "النوابض",
        "Подвеска",
        "Yaylar",
        "สปริง",
        "Molas",
        "स्प्रिंग",
        "Ressorts",
        "Muelles",
        "Federn"
    );
    public static readonly TextRow SpringTravel = Row(
        "Ride height",
        "ارتفاع السيارة",
        "Клиренс",
        "Sürüş yüksekliği",
        "ความสูงรถ",
        "Altura",
        "कार की ऊँचाई",
        "Hauteur de caisse",
        "Altura",
        "Fahrhöhe"
    );
    public static readonly TextRow SpringRate = Row(
        "Spring stiffness",
        "صلابة النابض",
        "Жёсткость пружин",
        "Yay sertliği",
        "ความแข็งสปริง",
        "Rigidez da mola",
        "स्प्रिंग की कठोरता",
        "Raideur du ressort",
        "Dureza del muelle",
        "Federhärte"
    );
    public static readonly TextRow DamperRate = Row(
        "Damper",
        "المساعد",
        "Амортизатор",
        "Amortisör",
        "โช้กอัพ",
        "Amortecedor",
        "डैम्पर",
        "Amortisseur",
        "Amortiguador",
        "Dämpfer"
    );
    public static readonly TextRow RestPosition = Row(
        "Rest position",
        "وضع السكون",
        "Положение покоя",
        "Durma konumu",
        "ตำแหน่งพัก",
        "Posição de repouso",
        "विश्राम स्थिति",
        "Position de repos",
        "Posición de reposo",
        "Ruhelage"
    );
    public static readonly TextRow WeightTab = Row(
        "Weight",
        "الوزن",
        "Масса",
        "Ağırlık",
        "น้ำหนัก",
        "Peso",
        "वज़न",
        "Masse",
        "Peso",
        "Gewicht"
    );
    public static readonly TextRow WeightForward = Row(
        "Centre of mass: forward",
        "مركز الثقل: للأمام",
        "Центр масс: вперёд",
        "Ağırlık merkezi: ileri",
        "จุดศูนย์ถ่วง: ไปหน้า",
        "Centro de massa: frente",
        "भार केंद्र: आगे",
        "Centre de masse : avant",
        "Centro de masas: adelante",
        "Schwerpunkt: nach vorn"
    );
    public static readonly TextRow WeightHeight = Row(
        "Centre of mass: height",
        "مركز الثقل: الارتفاع",
        "Центр масс: высота",
        "Ağırlık merkezi: yükseklik",
        "จุดศูนย์ถ่วง: ความสูง",
        "Centro de massa: altura",
        "भार केंद्र: ऊँचाई",
        "Centre de masse : hauteur",
        "Centro de masas: altura",
        "Schwerpunkt: Höhe"
    );
    public static readonly TextRow WeightNote = Row(
        "Weight at the back swings the tail out. Weight high up tips the car over.",
        "الوزن في الخلف يدفع المؤخرة للانزلاق، والوزن المرتفع يقلب السيارة.",
        "Масса сзади усиливает занос. Масса наверху опрокидывает машину.",
        "Arkadaki ağırlık arkayı savurur. Yüksekteki ağırlık aracı devirir.",
        "น้ำหนักด้านหลังทำให้ท้ายปัด น้ำหนักที่สูงทำให้รถคว่ำ",
        "Peso atrás solta a traseira. Peso no alto tomba o carro.",
        "पीछे का वज़न पिछला हिस्सा घुमाता है। ऊँचा वज़न कार पलटाता है।",
        "Le poids à l'arrière fait survirer. En hauteur, il renverse la voiture.",
        "El peso atrás saca la trasera. El peso en alto vuelca el coche.",
        "Gewicht hinten lässt das Heck ausbrechen. Gewicht oben kippt das Auto."
    );
    public static readonly TextRow WeightHint = Row(
        "For more traction, move the weight towards the driven wheels.",
        "لتماسك أفضل، انقل الوزن نحو عجلات الدفع.",
        "Для лучшей тяги сместите массу к ведущим колёсам.",
        "Daha iyi çekiş için ağırlığı çeken tekerlere kaydır.",
        "ย้ายน้ำหนักไปทางล้อขับเคลื่อน เพื่อให้เกาะถนนขึ้น",
        "Para mais tração, leve o peso para as rodas motrizes.",
        "बेहतर पकड़ के लिए वज़न ड्राइव पहियों की ओर करें।",
        "Pour plus de motricité, déplacez le poids vers les roues motrices.",
        "Para más tracción, lleva el peso hacia las ruedas motrices.",
        "Für mehr Traktion schiebe das Gewicht zu den Antriebsrädern."
    );
    public static readonly TextRow MoodName = Row(
        "Name",
        "الاسم",
        "Название",
        "Ad",
        "ชื่อ",
        "Nome",
        "नाम",
        "Nom",
        "Nombre",
        "Name"
    );

    // These questions are looked up by the English text.
    public static readonly TextRow AskChangeMood = Row(
        "do you want to change this mood ?, the change will aplay for all cars ",
        "هل تريد تعديل هذا النمط؟ سيسري التعديل على كل السيارات.",
        "Изменить этот режим? Это коснётся всех машин.",
        "Bu mod değişsin mi? Değişiklik tüm araçlara uygulanır.",
        "แก้ไขโหมดนี้ไหม จะมีผลกับรถทุกคัน",
        "Alterar este modo? Vale para todos os carros.",
        "यह मोड बदलें? बदलाव सभी कारों पर लागू होगा।",
        "Modifier ce mode ? Cela vaut pour toutes les voitures.",
        "¿Cambiar este modo? Se aplica a todos los coches.",
        "Diesen Modus ändern? Das gilt für alle Autos."
    );
    public static readonly TextRow AskDefaultMood = Row(
        "do you want to reset this mood to default values ? ",
        "هل تريد إعادة هذا النمط إلى قيمه الافتراضية؟",
        "Вернуть этому режиму исходные значения?",
        "Bu mod varsayılan değerlere dönsün mü?",
        "คืนค่าเริ่มต้นของโหมดนี้ไหม",
        "Restaurar os valores padrão deste modo?",
        "इस मोड को डिफ़ॉल्ट पर लौटाएँ?",
        "Rétablir les valeurs par défaut de ce mode ?",
        "¿Restablecer los valores de este modo?",
        "Diesen Modus auf Standardwerte zurücksetzen?"
    );
    public static readonly TextRow AskBackToList = Row(
        "Do you back whitout save",
        "هل تريد الرجوع دون حفظ؟",
        "Вернуться без сохранения?",
        "Kaydetmeden dönülsün mü?",
        "กลับโดยไม่บันทึกไหม",
        "Voltar sem salvar?",
        "बिना सहेजे लौटें?",
        "Revenir sans enregistrer ?",
        "¿Volver sin guardar?",
        "Ohne Speichern zurück?"
    );
}
