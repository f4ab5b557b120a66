namespace Zephrana.Content;

// The earning run, its tutorial and its collect screen.
public static partial class Texts
{
    public static readonly TextRow EarnMoney = Row(
        "Earn money",
        "اكسب المال",
        "Заработать",
        "Para kazan",
        "หาเงิน",
        "Ganhar dinheiro",
        "पैसे कमाएँ",
        "Gagner de l'argent",
        "Ganar dinero",
        "Geld verdienen"
    );
    public static readonly TextRow EarningRun = Row(
        "Drift run",
        "جولة تفحيط",
        "Дрифт-заезд",
        "Drift turu",
        "รอบดริฟต์",
        "Corrida de drift",
        "ड्रिफ़्ट रन",
        "Session de drift",
        "Ronda de drift",
        "Drift-Lauf"
    );
    public static readonly TextRow EarningHint = Row(
        "Drift and brush past traffic until the clock runs out.",
        "فحّط ومرّ بمحاذاة السيارات حتى ينتهي الوقت.",
        "Дрифтуйте и проноситесь рядом с машинами, пока не выйдет время.",
        "Süre bitene kadar drift yap ve araçları sıyırarak geç.",
        "ดริฟต์และเฉียดรถคันอื่นจนกว่าจะหมดเวลา",
        "Faça drift e passe raspando nos carros até o tempo acabar.",
        "समय खत्म होने तक ड्रिफ़्ट करें और गाड़ियों के पास से निकलें।",
        "Driftez et frôlez les voitures jusqu'à la fin du chrono.",
        "Derrapa y pasa rozando el tráfico hasta que se acabe el tiempo.",
        "Drifte und fahre knapp am Verkehr vorbei, bis die Zeit um ist."
    );
    public static readonly TextRow RunMinutes = Row(
        "min",
        "دقيقة",
        "мин",
        "dk",
        "นาที",
        "min",
        "मिनट",
        "min",
        "min",
        "Min."
    );
    public static readonly TextRow StartRun = Row(
        "Start run",
        "ابدأ الجولة",
        "Начать заезд",
        "Turu başlat",
        "เริ่มรอบ",
        "Começar",
        "रन शुरू करें",
        "Commencer",
        "Empezar",
        "Lauf starten"
    );
    public static readonly TextRow DriftPoints = Row(
        "Drift points",
        "نقاط التفحيط",
        "Очки дрифта",
        "Drift puanı",
        "แต้มดริฟต์",
        "Pontos de drift",
        "ड्रिफ़्ट अंक",
        "Points de drift",
        "Puntos de drift",
        "Driftpunkte"
    );
    public static readonly TextRow BankedPoints = Row(
        "Banked",
        "المحفوظ",
        "В копилке",
        "Kasada",
        "เก็บแล้ว",
        "Guardado",
        "जमा",
        "En banque",
        "Guardado",
        "Gesichert"
    );
    public static readonly TextRow NearMisses = Row(
        "Near misses",
        "مرور خاطف",
        "На волоске",
        "Sıyırmalar",
        "เฉียดชน",
        "Raspadas",
        "बाल-बाल बचे",
        "Frôlements",
        "Roces",
        "Haarscharf"
    );
    public static readonly TextRow LearnDrift = Row(
        "Slide above 30 km/h to gather points. Every 8 points pay 1 coin.",
        "انزلق بسرعة تفوق 30 كم/س لتجمع النقاط. كل 8 نقاط تمنحك عملة واحدة.",
        "Скользите быстрее 30 км/ч и копите очки. Каждые 8 очков дают монету.",
        "Puan toplamak için 30 km/sa üzerinde kay. Her 8 puan 1 para kazandırır.",
        "สไลด์เร็วกว่า 30 กม./ชม. เพื่อเก็บแต้ม ทุก 8 แต้มได้ 1 เหรียญ",
        "Derrape acima de 30 km/h para somar pontos. Cada 8 pontos valem 1 moeda.",
        "अंक पाने के लिए 30 किमी/घंटा से तेज़ फिसलें। हर 8 अंक पर 1 सिक्का मिलता है।",
        "Glissez à plus de 30 km/h pour marquer. 8 points rapportent 1 pièce.",
        "Derrapa a más de 30 km/h para sumar puntos. Cada 8 puntos pagan 1 moneda.",
        "Rutsche mit über 30 km/h, um Punkte zu sammeln. Je 8 Punkte bringen 1 Münze."
    );
    public static readonly TextRow LearnNearMiss = Row(
        "Slide past a car above 50 km/h without touching it: each near miss pays 200.",
        "انزلق بجانب سيارة بسرعة تفوق 50 كم/س دون لمسها: كل مرور خاطف يمنحك 200.",
        "Пройдите в заносе мимо машины быстрее 50 км/ч, не задев её, и получите 200.",
        "50 km/sa üzerinde bir aracın yanından değmeden kay: her sıyırma 200 kazandırır.",
        "สไลด์ผ่านรถเร็วกว่า 50 กม./ชม. โดยไม่ชน ได้เงินครั้งละ 200",
        "Derrape rente a um carro acima de 50 km/h sem tocar nele: cada raspada vale 200.",
        "50 किमी/घंटा से तेज़ किसी गाड़ी के पास से बिना छुए फिसलें: हर बार 200 मिलते हैं।",
        "Glissez près d'une voiture à plus de 50 km/h sans la toucher : chaque frôlement rapporte 200.",
        "Derrapa junto a un coche a más de 50 km/h sin tocarlo: cada roce paga 200.",
        "Rutsche mit über 50 km/h an einem Auto vorbei, ohne es zu berühren: Das bringt jedes Mal 200."
    );
    public static readonly TextRow LearnMultiplier = Row(
        "Keep drifting to fill the bar and raise the multiplier up to 5. A crash banks your points and resets it.",
        "واصل التفحيط لتملأ الشريط وترفع المضاعف حتى 5. الاصطدام يحفظ نقاطك ويعيد المضاعف إلى البداية.",
        "Не прекращайте дрифт: шкала поднимает множитель до 5. Авария отправит очки в копилку и сбросит его.",
        "Çubuğu doldurup çarpanı 5'e çıkarmak için drifte devam et. Kaza, puanları kasaya atar ve çarpanı sıfırlar.",
        "ดริฟต์ต่อเนื่องเพื่อเติมแถบและเพิ่มตัวคูณถึง 5 หากชน แต้มจะถูกเก็บและตัวคูณเริ่มใหม่",
        "Continue no drift para encher a barra e subir o multiplicador até 5. Uma batida guarda os pontos e o reinicia.",
        "पट्टी भरने और गुणक को 5 तक बढ़ाने के लिए ड्रिफ़्ट करते रहें। टक्कर से अंक जमा होते हैं और गुणक रीसेट होता है।",
        "Driftez sans arrêt pour remplir la jauge et monter le multiplicateur jusqu'à 5. Un choc met vos points en banque et le réinitialise.",
        "Sigue derrapando para llenar la barra y subir el multiplicador hasta 5. Un choque guarda los puntos y lo reinicia.",
        "Drifte weiter, um den Balken zu füllen und den Faktor bis auf 5 zu steigern. Ein Unfall sichert die Punkte und setzt ihn zurück."
    );
    public static readonly TextRow RunComplete = Row(
        "Run complete",
        "انتهت الجولة",
        "Заезд окончен",
        "Tur bitti",
        "จบรอบแล้ว",
        "Corrida concluída",
        "रन पूरा हुआ",
        "Session terminée",
        "Ronda completada",
        "Lauf beendet"
    );
    public static readonly TextRow YouEarned = Row(
        "You earned",
        "لقد كسبت",
        "Заработано",
        "Kazancın",
        "คุณได้รับ",
        "Você ganhou",
        "आपकी कमाई",
        "Vos gains",
        "Has ganado",
        "Dein Verdienst"
    );
    public static readonly TextRow CollectPay = Row(
        "Collect",
        "استلام",
        "Забрать",
        "Topla",
        "รับเงิน",
        "Receber",
        "ले लें",
        "Encaisser",
        "Cobrar",
        "Kassieren"
    );
    public static readonly TextRow CollectDouble = Row(
        "Watch ad: double",
        "شاهد إعلانًا وضاعف",
        "Удвоить за рекламу",
        "Reklam izle: iki katı",
        "ดูโฆษณา รับสองเท่า",
        "Ver anúncio: dobro",
        "विज्ञापन देखें: दोगुना",
        "Voir une pub : double",
        "Ver anuncio: doble",
        "Werbung: doppelt"
    );
    public static readonly TextRow Multiplier = Row(
        "Multiplier",
        "المضاعف",
        "Множитель",
        "Çarpan",
        "ตัวคูณ",
        "Multiplicador",
        "गुणक",
        "Multiplicateur",
        "Multiplicador",
        "Multiplikator"
    );
}
