namespace Zephrana.Content;

// The video settings and the quality chooser.
public static partial class Texts
{
    public static readonly TextRow QualityLow = Row(
        "Low",
        "منخفضة",
        "Низкое",
        "Düşük",
        "ต่ำ",
        "Baixa",
        "कम",
        "Basse",
        "Baja",
        "Niedrig"
    );
    public static readonly TextRow QualityMedium = Row(
        "Medium",
        "متوسطة",
        "Среднее",
        "Orta",
        "ปานกลาง",
        "Média",
        "मध्यम",
        "Moyenne",
        "Media",
        "Mittel"
    );
    public static readonly TextRow QualityHigh = Row(
        "High",
        "عالية",
        "Высокое",
        "Yüksek",
        "สูง",
        "Alta",
        "उच्च",
        "Haute",
        "Alta",
        "Hoch"
    );
    public static readonly TextRow QualityUltra = Row(
        "Ultra",
        "فائقة",
        "Ультра",
        "Ultra",
        "สูงสุด",
        "Ultra",
        "अल्ट्रा",
        "Ultra",
        "Ultra",
        "Ultra"
    );
    public static readonly TextRow QualityCustom = Row(
        "Custom",
        "مخصصة",
        "Своё",
        "Özel",
        "กำหนดเอง",
        "Personalizada",
        "कस्टम",
        "Perso",
        "A medida",
        "Eigene"
    );
    public static readonly TextRow VideoTextures = Row(
        "Textures",
        "الخامات",
        "Текстуры",
        "Dokular",
        "พื้นผิว",
        "Texturas",
        "टेक्सचर",
        "Textures",
        "Texturas",
        "Texturen"
    );
    public static readonly TextRow VideoShadows = Row(
        "Shadows",
        "الظلال",
        "Тени",
        "Gölgeler",
        "เงา",
        "Sombras",
        "छायाएँ",
        "Ombres",
        "Sombras",
        "Schatten"
    );
    public static readonly TextRow VideoLights = Row(
        "Lighting",
        "الإضاءة",
        "Освещение",
        "Aydınlatma",
        "แสงไฟ",
        "Iluminação",
        "रोशनी",
        "Éclairage",
        "Iluminación",
        "Beleuchtung"
    );
    public static readonly TextRow VideoFrameRate = Row(
        "Frame rate",
        "معدل الإطارات",
        "Частота кадров",
        "Kare hızı",
        "เฟรมเรต",
        "Taxa de quadros",
        "फ़्रेम दर",
        "Images par seconde",
        "Fotogramas",
        "Bildrate"
    );
    public static readonly TextRow VideoSmoothing = Row(
        "Smooth edges",
        "تنعيم الحواف",
        "Сглаживание",
        "Kenar yumuşatma",
        "ลบรอยหยัก",
        "Suavização",
        "चिकने किनारे",
        "Anticrénelage",
        "Suavizado",
        "Kantenglättung"
    );
    public static readonly TextRow VideoEffects = Row(
        "Image effects",
        "مؤثرات الصورة",
        "Эффекты",
        "Görüntü efektleri",
        "เอฟเฟกต์ภาพ",
        "Efeitos de imagem",
        "इमेज इफ़ेक्ट",
        "Effets d'image",
        "Efectos de imagen",
        "Bildeffekte"
    );
    public static readonly TextRow VideoSmoke = Row(
        "Tyre smoke",
        "دخان الإطارات",
        "Дым от шин",
        "Lastik dumanı",
        "ควันยาง",
        "Fumaça dos pneus",
        "टायर का धुआँ",
        "Fumée des pneus",
        "Humo de ruedas",
        "Reifenqualm"
    );
    public static readonly TextRow VideoMirrors = Row(
        "Mirrors",
        "المرايا",
        "Зеркала",
        "Aynalar",
        "กระจกมองหลัง",
        "Retrovisores",
        "शीशे",
        "Rétroviseurs",
        "Retrovisores",
        "Spiegel"
    );
    public static readonly TextRow VideoScreens = Row(
        "Cabin screens",
        "شاشات المقصورة",
        "Экраны в салоне",
        "Kabin ekranları",
        "จอในรถ",
        "Telas do painel",
        "केबिन स्क्रीन",
        "Écrans de bord",
        "Pantallas de a bordo",
        "Cockpit-Displays"
    );
    public static readonly TextRow EffectBloom = Row(
        "Bloom",
        "توهج",
        "Свечение",
        "Parlama",
        "แสงฟุ้ง",
        "Brilho",
        "चमक",
        "Halo",
        "Resplandor",
        "Leuchten"
    );
    public static readonly TextRow EffectGrading = Row(
        "Colour grading",
        "تدرج الألوان",
        "Цветокоррекция",
        "Renk ayarı",
        "ปรับโทนสี",
        "Ajuste de cor",
        "रंग सुधार",
        "Étalonnage",
        "Ajuste de color",
        "Farbkorrektur"
    );
    public static readonly TextRow EffectAll = Row(
        "All effects",
        "كل المؤثرات",
        "Все эффекты",
        "Tüm efektler",
        "ทุกเอฟเฟกต์",
        "Todos os efeitos",
        "सभी इफ़ेक्ट",
        "Tous les effets",
        "Todos los efectos",
        "Alle Effekte"
    );
    public static readonly TextRow ChooseQuality = Row(
        "Choose your graphics quality",
        "اختر جودة الرسوم",
        "Выберите качество графики",
        "Grafik kalitesini seç",
        "เลือกคุณภาพกราฟิก",
        "Escolha a qualidade gráfica",
        "ग्राफ़िक्स की गुणवत्ता चुनें",
        "Choisissez la qualité graphique",
        "Elige la calidad gráfica",
        "Wähle die Grafikqualität"
    );
    public static readonly TextRow QualityHint = Row(
        "Lower runs faster. You can change it later in the settings.",
        "الجودة الأقل أسرع. يمكنك تغييرها لاحقًا من الإعدادات.",
        "Чем ниже, тем быстрее. Это можно изменить в настройках.",
        "Düşük kalite daha hızlıdır. Sonra ayarlardan değiştirebilirsin.",
        "ยิ่งต่ำยิ่งลื่น เปลี่ยนภายหลังได้ในการตั้งค่า",
        "Quanto mais baixa, mais rápido. Você pode mudar nas configurações.",
        "कम गुणवत्ता पर गेम तेज़ चलता है। इसे बाद में सेटिंग्स में बदल सकते हैं।",
        "Plus bas, c'est plus fluide. Modifiable ensuite dans les réglages.",
        "Más baja va más fluida. Puedes cambiarla luego en los ajustes.",
        "Niedriger läuft flüssiger. Du kannst es später in den Einstellungen ändern."
    );
    public static readonly TextRow Applying = Row(
        "Applying…",
        "جارٍ التطبيق…",
        "Применяем…",
        "Uygulanıyor…",
        "กำลังปรับใช้…",
        "Aplicando…",
        "लागू हो रहा है…",
        "Application…",
        "Aplicando…",
        "Wird übernommen…"
    );
    public static readonly TextRow QualitySet = Row(
        "All set. Enjoy the drive!",
        "كل شيء جاهز. استمتع بالقيادة!",
        "Всё готово. Приятной езды!",
        "Her şey hazır. İyi sürüşler!",
        "เรียบร้อยแล้ว ขอให้สนุกกับการขับ!",
        "Tudo pronto. Boa corrida!",
        "सब तैयार है। ड्राइव का मज़ा लें!",
        "Tout est prêt. Bonne route !",
        "Todo listo. ¡A conducir!",
        "Alles bereit. Gute Fahrt!"
    );
    public static readonly TextRow TryOnGarage = Row(
        "Customise with a preview",
        "تخصيص مع معاينة",
        "Настроить с предпросмотром",
        "Önizlemeyle özelleştir",
        "ปรับแต่งพร้อมดูตัวอย่าง",
        "Personalizar com prévia",
        "झलक देखते हुए बदलें",
        "Personnaliser avec aperçu",
        "Personalizar con vista previa",
        "Mit Vorschau anpassen"
    );
}
