namespace Zephrana.Content;

// The places of the open world.
public static partial class Texts
{
    public static readonly TextRow PlaceCity = Row(
        "City",
        "المدينة",
        "Город",
        "Şehir",
        "เมือง",
        "Cidade",
        "शहर",
        "Ville",
        "Ciudad",
        "Stadt"
    );
    public static readonly TextRow PlaceDesert = Row(
        "Desert",
        "الصحراء",
        "Пустыня",
        "Çöl",
        "ทะเลทราย",
        "Deserto",
        "रेगिस्तान",
        "Désert",
        "Desierto",
        "Wüste"
    );
    public static readonly TextRow PlaceAirport = Row(
        "Airport",
        "المطار",
        "Аэропорт",
        "Havalimanı",
        "สนามบิน",
        "Aeroporto",
        "हवाई अड्डा",
        "Aéroport",
        "Aeropuerto",
        "Flughafen"
    );
    public static readonly TextRow PlaceSuburbs = Row(
        "Suburbs",
        "الضواحي",
        "Пригород",
        "Banliyö",
        "ชานเมือง",
        "Subúrbios",
        "उपनगर",
        "Banlieue",
        "Afueras",
        "Vorstadt"
    );
    public static readonly TextRow PlaceWoods = Row(
        "Woods",
        "الغابة",
        "Лес",
        "Orman",
        "ป่าไม้",
        "Floresta",
        "जंगल",
        "Forêt",
        "Bosque",
        "Wald"
    );
    public static readonly TextRow PlacePort = Row(
        "Port",
        "الميناء",
        "Порт",
        "Liman",
        "ท่าเรือ",
        "Porto",
        "बंदरगाह",
        "Port",
        "Puerto",
        "Hafen"
    );
    public static readonly TextRow PlaceHills = Row(
        "Hills",
        "التلال",
        "Холмы",
        "Tepeler",
        "เนินเขา",
        "Colinas",
        "पहाड़ियाँ",
        "Collines",
        "Colinas",
        "Hügel"
    );
    public static readonly TextRow PlaceStuntYard = Row(
        "Stunt yard",
        "ساحة الاستعراض",
        "Трюковая площадка",
        "Akrobasi alanı",
        "ลานผาดโผน",
        "Pátio de acrobacias",
        "स्टंट मैदान",
        "Parc de cascades",
        "Pista de acrobacias",
        "Stuntpark"
    );
    public static readonly TextRow PlaceCoast = Row(
        "Coast road",
        "الطريق الساحلي",
        "Побережье",
        "Sahil yolu",
        "ถนนเลียบชายฝั่ง",
        "Estrada costeira",
        "तटीय सड़क",
        "Route côtière",
        "Ruta costera",
        "Küstenstraße"
    );
}
