namespace Brevantor.Game.Levels.BodyScanner;

// What can be found on a body. Harm is the catalogue's to say, not the kind's.
public sealed partial class XrayKabinController
{
    public enum FindItem
    {
        Emzik,
        HesapMakinesi,
        Hamburger,
        Ruj,
        Muz,
        Pizza,
        Domates,
        Kupa,
        Tren,
        Yuzuk,
        Kilic,
        Balta,
        Bomba,
        Bicak,
        Tabanca,
        Keles,
        ElBombasi,
        Testere,
    }
}
