namespace Zephrana.Content;

// The panel that chooses a drive.
public static partial class Texts
{
    public static readonly TextRow ChooseDrive = Row(
        "Where to?",
        "إلى أين؟",
        "Куда едем?",
        "Nereye?",
        "ไปไหนดี?",
        "Para onde?",
        "कहाँ चलें?",
        "On va où ?",
        "¿Adónde vamos?",
        "Wohin geht's?"
    );
    public static readonly TextRow FreeDriving = Row(
        "Free driving",
        "قيادة حرة",
        "Свободная езда",
        "Serbest sürüş",
        "ขับอิสระ",
        "Direção livre",
        "फ़्री ड्राइविंग",
        "Conduite libre",
        "Conducción libre",
        "Freie Fahrt"
    );
    public static readonly TextRow FreeDrivingHint = Row(
        "Roam the open world and drift for money.",
        "تجوّل في العالم المفتوح وفحّط لتربح المال.",
        "Катайтесь по открытому миру и зарабатывайте дрифтом.",
        "Açık dünyada gez, drift yaparak para kazan.",
        "ท่องโลกกว้างและดริฟต์เพื่อรับเงิน",
        "Explore o mundo aberto e ganhe dinheiro com drift.",
        "खुली दुनिया में घूमें और ड्रिफ़्ट से पैसे कमाएँ।",
        "Parcourez le monde ouvert et driftez pour gagner de l'argent.",
        "Recorre el mundo abierto y gana dinero derrapando.",
        "Erkunde die offene Welt und drifte für Geld."
    );
    public static readonly TextRow DriftArena = Row(
        "Drift arena",
        "حلبة التفحيط",
        "Дрифт-арена",
        "Drift arenası",
        "สนามดริฟต์",
        "Arena de drift",
        "ड्रिफ़्ट एरीना",
        "Arène de drift",
        "Arena de derrapes",
        "Drift-Arena"
    );
    public static readonly TextRow DriftArenaHint = Row(
        "Room to practise, without traffic.",
        "مساحة للتدريب بلا زحام.",
        "Простор для тренировки без трафика.",
        "Trafik olmadan çalışabileceğin bir alan.",
        "พื้นที่ฝึกซ้อมที่ไม่มีรถคันอื่น",
        "Espaço para treinar, sem trânsito.",
        "बिना ट्रैफ़िक के अभ्यास की जगह।",
        "De la place pour s'entraîner, sans circulation.",
        "Espacio para practicar, sin tráfico.",
        "Platz zum Üben, ohne Verkehr."
    );
    public static readonly TextRow PlayMissions = Row(
        "Missions",
        "المهام",
        "Миссии",
        "Görevler",
        "ภารกิจ",
        "Missões",
        "मिशन",
        "Missions",
        "Misiones",
        "Missionen"
    );
    public static readonly TextRow PlayMissionsHint = Row(
        "Reach the targets before time runs out.",
        "حقّق الأهداف قبل نفاد الوقت.",
        "Выполните цели, пока не вышло время.",
        "Süre bitmeden hedeflere ulaş.",
        "ทำเป้าหมายให้สำเร็จก่อนหมดเวลา",
        "Cumpra as metas antes que o tempo acabe.",
        "समय खत्म होने से पहले लक्ष्य पूरे करें।",
        "Atteignez les objectifs avant la fin du temps.",
        "Cumple los objetivos antes de que acabe el tiempo.",
        "Erreiche die Ziele, bevor die Zeit abläuft."
    );
    public static readonly TextRow PlayTuning = Row(
        "Edit mood",
        "تعديل الوضع",
        "Настройка режима",
        "Mod ayarı",
        "ปรับโหมดขับ",
        "Editar modo",
        "मोड बदलें",
        "Régler le mode",
        "Editar modo",
        "Modus abstimmen"
    );
    public static readonly TextRow PlayTuningHint = Row(
        "Tune the handling and try it at once.",
        "اضبط التحكم وجرّبه فورًا.",
        "Настройте управление и сразу проверьте.",
        "Yol tutuşunu ayarla ve hemen dene.",
        "ปรับการควบคุมรถแล้วลองได้ทันที",
        "Ajuste a dirigibilidade e teste na hora.",
        "हैंडलिंग सेट करें और तुरंत आज़माएँ।",
        "Réglez la tenue de route et essayez aussitôt.",
        "Ajusta el manejo y pruébalo al momento.",
        "Stimme das Fahrverhalten ab und teste es sofort."
    );
    public static readonly TextRow ChoosePlace = Row(
        "Choose a place",
        "اختر مكانًا",
        "Выберите место",
        "Bir yer seç",
        "เลือกสถานที่",
        "Escolha um lugar",
        "जगह चुनें",
        "Choisissez un lieu",
        "Elige un lugar",
        "Wähle einen Ort"
    );
    public static readonly TextRow TrafficTitle = Row(
        "Traffic",
        "حركة المرور",
        "Трафик",
        "Trafik",
        "การจราจร",
        "Trânsito",
        "ट्रैफ़िक",
        "Circulation",
        "Tráfico",
        "Verkehr"
    );
    public static readonly TextRow TrafficCars = Row(
        "Cars on the road",
        "السيارات على الطريق",
        "Машин на дороге",
        "Yoldaki araçlar",
        "จำนวนรถบนถนน",
        "Carros na rua",
        "सड़क पर कारें",
        "Voitures sur la route",
        "Coches en la carretera",
        "Autos auf der Straße"
    );
    public static readonly TextRow StartDrive = Row(
        "Drive",
        "انطلق",
        "Поехали",
        "Sür",
        "ออกรถ",
        "Dirigir",
        "चलाएँ",
        "Rouler",
        "Conducir",
        "Losfahren"
    );
}
