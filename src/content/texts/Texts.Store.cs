namespace Zephrana.Content;

// Advertisements, free coins and the rate request.
public static partial class Texts
{
    public static readonly TextRow Store = Row(
        "Store",
        "المتجر",
        "Магазин",
        "Mağaza",
        "ร้านค้า",
        "Loja",
        "स्टोर",
        "Boutique",
        "Tienda",
        "Shop"
    );
    public static readonly TextRow FreeCoins = Row(
        "Free coins",
        "عملات مجانية",
        "Бесплатные монеты",
        "Bedava para",
        "เหรียญฟรี",
        "Moedas grátis",
        "मुफ़्त सिक्के",
        "Pièces gratuites",
        "Monedas gratis",
        "Gratismünzen"
    );
    public static readonly TextRow FreeCoinsHint = Row(
        "Watch a short advertisement and spin for 100 to 700 coins.",
        "شاهد إعلانًا قصيرًا وأدر العجلة لتربح من 100 إلى 700 عملة.",
        "Посмотрите короткую рекламу и выиграйте от 100 до 700 монет.",
        "Kısa bir reklam izle, çarkı çevir, 100 ile 700 arası para kazan.",
        "ดูโฆษณาสั้น ๆ แล้วหมุนลุ้น 100 ถึง 700 เหรียญ",
        "Veja um anúncio curto e gire para ganhar de 100 a 700 moedas.",
        "छोटा विज्ञापन देखें और 100 से 700 सिक्कों के लिए घुमाएँ।",
        "Regardez une courte publicité et gagnez de 100 à 700 pièces.",
        "Mira un anuncio corto y gira para ganar de 100 a 700 monedas.",
        "Sieh dir kurz Werbung an und dreh um 100 bis 700 Münzen."
    );
    public static readonly TextRow EarnByDrifting = Row(
        "Drift for money",
        "فحّط واكسب",
        "Дрифт за деньги",
        "Drift yap, kazan",
        "ดริฟต์รับเงิน",
        "Drift por dinheiro",
        "ड्रिफ़्ट से कमाएँ",
        "Drifter pour gagner",
        "Derrapa por dinero",
        "Driften für Geld"
    );
    public static readonly TextRow EarnHint = Row(
        "The real money is on the road: start an earning run while driving, or win a mission.",
        "المال الحقيقي على الطريق: ابدأ جولة ربح أثناء القيادة أو فُز بمهمة.",
        "Большие деньги — на дороге: начните заезд на деньги или пройдите миссию.",
        "Asıl para yolda: sürerken bir kazanç turu başlat ya da bir görev kazan.",
        "เงินก้อนใหญ่อยู่บนถนน เริ่มรอบทำเงินขณะขับ หรือชนะภารกิจ",
        "O dinheiro de verdade está na pista: comece uma corrida de ganhos ou vença uma missão.",
        "असली कमाई सड़क पर है: ड्राइव करते हुए कमाई का दौर शुरू करें या मिशन जीतें।",
        "Le vrai pactole est sur la route : lancez une session de gains ou réussissez une mission.",
        "El dinero de verdad está en la carretera: inicia una ronda de ganancias o gana una misión.",
        "Das große Geld liegt auf der Straße: Starte eine Verdienstfahrt oder gewinne eine Mission."
    );
    public static readonly TextRow WatchAndSpin = Row(
        "Watch and spin",
        "شاهد وأدر",
        "Смотреть и крутить",
        "İzle ve çevir",
        "ดูแล้วหมุน",
        "Assistir e girar",
        "देखें और घुमाएँ",
        "Regarder et lancer",
        "Ver y girar",
        "Ansehen und drehen"
    );
    public static readonly TextRow CoinsWon = Row(
        "The coins are yours!",
        "العملات لك!",
        "Монеты ваши!",
        "Paralar senin!",
        "เหรียญเป็นของคุณแล้ว!",
        "As moedas são suas!",
        "सिक्के आपके हुए!",
        "Les pièces sont à vous !",
        "¡Las monedas son tuyas!",
        "Die Münzen gehören dir!"
    );
    public static readonly TextRow GetMore = Row(
        "Get more",
        "احصل على المزيد",
        "Получить ещё",
        "Daha fazla al",
        "รับเพิ่ม",
        "Ganhar mais",
        "और पाएँ",
        "En obtenir plus",
        "Conseguir más",
        "Mehr holen"
    );
    public static readonly TextRow NoThanks = Row(
        "No, thanks",
        "لا، شكرًا",
        "Нет, спасибо",
        "Hayır, teşekkürler",
        "ไม่ ขอบคุณ",
        "Não, obrigado",
        "नहीं, धन्यवाद",
        "Non merci",
        "No, gracias",
        "Nein, danke"
    );
    public static readonly TextRow AdFailedNotice = Row(
        "No advertisement could be shown just now.",
        "تعذر عرض إعلان الآن.",
        "Сейчас не удалось показать рекламу.",
        "Şu anda reklam gösterilemedi.",
        "ตอนนี้ไม่สามารถแสดงโฆษณาได้",
        "Não foi possível exibir um anúncio agora.",
        "अभी कोई विज्ञापन नहीं दिखाया जा सका।",
        "Aucune publicité n'a pu être affichée.",
        "No se pudo mostrar ningún anuncio.",
        "Gerade konnte keine Werbung gezeigt werden."
    );
    public static readonly TextRow AdSkippedNotice = Row(
        "You skipped the advertisement, so there is no reward.",
        "لقد تخطيت الإعلان، لذلك لا توجد مكافأة.",
        "Вы пропустили рекламу, поэтому награды нет.",
        "Reklamı atladığın için ödül yok.",
        "คุณข้ามโฆษณา จึงไม่ได้รับรางวัล",
        "Você pulou o anúncio, então não há recompensa.",
        "आपने विज्ञापन छोड़ दिया, इसलिए कोई इनाम नहीं मिला।",
        "Vous avez passé la publicité : pas de récompense.",
        "Saltaste el anuncio, así que no hay recompensa.",
        "Du hast die Werbung übersprungen, daher gibt es keine Belohnung."
    );
    public static readonly TextRow AskRate = Row(
        "Do you enjoy Zephrana? Please rate it!",
        "هل تعجبك اللعبة؟ قيّمها من فضلك!",
        "Нравится Zephrana? Оцените игру!",
        "Zephrana'yı sevdin mi? Lütfen puan ver!",
        "ชอบ Zephrana ไหม ช่วยให้คะแนนหน่อย!",
        "Está gostando de Zephrana? Avalie o jogo!",
        "Zephrana पसंद आया? कृपया रेटिंग दें!",
        "Vous aimez Zephrana ? Donnez-lui une note !",
        "¿Te gusta Zephrana? ¡Valóralo!",
        "Gefällt dir Zephrana? Bewerte es!"
    );
    public static readonly TextRow RateNow = Row(
        "Rate",
        "قيّم",
        "Оценить",
        "Puan ver",
        "ให้คะแนน",
        "Avaliar",
        "रेट करें",
        "Noter",
        "Valorar",
        "Bewerten"
    );
    public static readonly TextRow RemindLater = Row(
        "Remind me later",
        "ذكّرني لاحقًا",
        "Напомнить позже",
        "Sonra hatırlat",
        "เตือนฉันทีหลัง",
        "Lembrar depois",
        "बाद में याद दिलाएँ",
        "Plus tard",
        "Más tarde",
        "Später erinnern"
    );
    public static readonly TextRow PromotedApp = Row(
        "We made another game. Have a look!",
        "صنعنا لعبة أخرى. ألقِ نظرة!",
        "У нас есть ещё одна игра. Взгляните!",
        "Bir oyun daha yaptık. Bir göz at!",
        "เรามีอีกเกมหนึ่ง ลองดูสิ!",
        "Fizemos outro jogo. Dê uma olhada!",
        "हमने एक और गेम बनाया है। देखिए!",
        "Nous avons créé un autre jeu. Jetez-y un œil !",
        "Hemos hecho otro juego. ¡Échale un vistazo!",
        "Wir haben noch ein Spiel gemacht. Schau es dir an!"
    );
    public static readonly TextRow ShowMe = Row(
        "Show me",
        "أرني",
        "Показать",
        "Göster",
        "ดูเลย",
        "Mostrar",
        "दिखाएँ",
        "Voir",
        "Ver",
        "Anzeigen"
    );
    public static readonly TextRow Advertisement = Row(
        "Advertisement",
        "إعلان",
        "Реклама",
        "Reklam",
        "โฆษณา",
        "Anúncio",
        "विज्ञापन",
        "Publicité",
        "Anuncio",
        "Werbung"
    );
    public static readonly TextRow AdSlogan = Row(
        "Thirteen cars. One open road.",
        "ثلاث عشرة سيارة وطريق مفتوح.",
        "Тринадцать машин. Одна дорога.",
        "On üç araba. Tek bir açık yol.",
        "รถสิบสามคัน กับถนนที่เปิดกว้าง",
        "Treze carros. Uma estrada aberta.",
        "तेरह कारें। एक खुली सड़क।",
        "Treize voitures. Une route sans fin.",
        "Trece coches. Una carretera abierta.",
        "Dreizehn Autos. Freie Bahn."
    );
    public static readonly TextRow SkipAd = Row(
        "Skip",
        "تخطي",
        "Пропустить",
        "Atla",
        "ข้าม",
        "Pular",
        "छोड़ें",
        "Passer",
        "Saltar",
        "Überspringen"
    );
    public static readonly TextRow RewardComing = Row(
        "Your reward is on its way",
        "مكافأتك في الطريق",
        "Награда уже близко",
        "Ödülün yolda",
        "รางวัลของคุณกำลังมา",
        "Sua recompensa está chegando",
        "आपका इनाम आ रहा है",
        "Votre récompense arrive",
        "Tu recompensa está en camino",
        "Deine Belohnung ist unterwegs"
    );
}
