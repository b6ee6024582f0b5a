/*
 * Turns tables of rows into one asset per item and a catalogue asset that lists them in order.
 * Define walks the sequence from Rows, which chains the tables and works out the room pieces'
 * names and prices on the way. Each row passes through DefineItem, which picks the generic
 * DefineOf for the row's class by reflection; the callback there fills in texts, picture, price
 * and effects. The sprite name ties the steps together: it gives the asset name, the text keys and
 * the picture lookup. The catalogue is defined last, because it fetches the items by the names
 * gathered before.
 */
using Game.Core;
using Game.Pet;

namespace Game.Content;

/// <summary>
/// The item catalogue, as the editor would hold it: the cat's hats, glasses and collars, the treats, three pieces
/// for every room piece kind (styles 1 to 3 of the room art; style 0 is the room's default look and no item), and
/// the combs of the grooming shelves. Cheap
/// pieces cost coins, the finest diamonds, and some can be had for a rewarded video. The catalogue order is the order
/// below; the save restores by name, so inserting an item later is safe.
/// </summary>
public static class ItemAssets
{
    /// <summary>The catalogue asset, also its key in the game data.</summary>
    public const string Catalogue = "ItemManager";

    /// <summary>The game-data keys this catalogue adds.</summary>
    public static readonly string[] SavedKeys = [Catalogue];

    // The shop's messages, by their English words in the language files.
    public const string Error = "Oops!";
    public const string NotEnoughCoin = "You don't have enough coins.";
    public const string NotEnoughDiamond = "You don't have enough diamonds.";
    public const string Ok = "OK";

    /// <summary>
    /// Shorthand for the unit column of the tables: "150, C" is a price of 150 coins and "8, D" one
    /// of 8 diamonds.
    /// </summary>
    private const PriceUnit C = PriceUnit.Coins;
    private const PriceUnit D = PriceUnit.Diamonds;

    /// <summary>One catalogue row: kind, sprite, English and Turkish name, price, unit, sold for a video.</summary>
    private sealed record Row(Type Kind, string Sprite, string En, string Tr, int Price, PriceUnit Unit, bool Video = false,
        (string Need, double By)[]? Effects = null, int Start = 0);

    /// <summary>
    /// Position within a kind matters as well as the name: by the rule in CatAssets, the cat's
    /// saved indices count the items of one kind from 1, so hat 2 is the Royal Crown and glasses 1
    /// the Round Specs. A new row placed at the end of its kind leaves the existing numbers as they
    /// are, while one placed earlier shifts those after it.
    /// </summary>
    private static readonly Row[] s_accessories =
    [
        new(typeof(Hat), "HatParty", "Party Hat", "Parti Şapkası", 150, C),
        new(typeof(Hat), "HatCrown", "Royal Crown", "Kraliyet Tacı", 8, D),
        new(typeof(Hat), "HatBeanie", "Cosy Beanie", "Sıcacık Bere", 120, C, Video: true),
        new(typeof(Hat), "HatTop", "Dapper Top Hat", "Şık Silindir Şapka", 220, C),
        new(typeof(Glasses), "GlassesRound", "Round Specs", "Yuvarlak Gözlük", 100, C),
        new(typeof(Glasses), "GlassesHeart", "Heart Glasses", "Kalpli Gözlük", 180, C, Video: true),
        new(typeof(Glasses), "GlassesStar", "Star Glasses", "Yıldızlı Gözlük", 160, C),
        new(typeof(Glasses), "GlassesShades", "Cool Shades", "Havalı Güneş Gözlüğü", 5, D),
        new(typeof(Collar), "CollarRed", "Red Bell Collar", "Kırmızı Zilli Tasma", 80, C),
        new(typeof(Collar), "CollarBlue", "Blue Heart Collar", "Mavi Kalpli Tasma", 140, C, Video: true),
        new(typeof(Collar), "CollarPink", "Pink Bow Collar", "Pembe Fiyonklu Tasma", 6, D),
        new(typeof(Collar), "CollarGreen", "Green Tag Collar", "Yeşil Künyeli Tasma", 110, C),
    ];

    // Combs and brushes for the grooming shelves of the game-room and bath pet shops.
    private static readonly Row[] s_combs =
    [
        new(typeof(Comb), GroomingArt.WoodenComb, "Wooden Comb", "Tahta Tarak", 60, C),
        new(typeof(Comb), GroomingArt.PinkBrush, "Soft Pink Brush", "Yumuşak Pembe Fırça", 120, C, Video: true),
        new(typeof(Comb), GroomingArt.SlickerBrush, "Slicker Brush", "Tel Fırça", 150, C),
        new(typeof(Comb), GroomingArt.GoldenComb, "Golden Comb", "Altın Tarak", 6, D),
    ];

    /// <summary>
    /// Effects name the variables by their asset names as plain strings, so a misspelt need still
    /// compiles. Treats raise "foodTreat" and not "hungry", because hungry is a sum computed from
    /// foodStandard and foodTreat. Start is the number a new game owns: two fish and one milk, and
    /// zero for the rows that leave it out.
    /// </summary>
    private static readonly Row[] s_treats =
    [
        new(typeof(Food), "FoodFish", "Fresh Fish", "Taze Balık", 20, C, Effects: [("foodTreat", 15), ("happy", 5)], Start: 2),
        new(typeof(Food), "FoodMilk", "Warm Milk", "Ilık Süt", 15, C, Effects: [("foodTreat", 8), ("sleep", 10)], Start: 1),
        new(typeof(Food), "FoodCookie", "Paw Cookie", "Pati Kurabiyesi", 25, C, Video: true, Effects: [("foodTreat", 6), ("happy", 10)]),
        new(typeof(Food), "FoodCheese", "Cheese Bites", "Peynir Lokmaları", 18, C, Effects: [("foodTreat", 10), ("happy", 4)]),
        new(typeof(Food), "FoodIceCream", "Ice Cream", "Dondurma", 1, D, Video: true, Effects: [("foodTreat", 8), ("happy", 15)]),
        new(typeof(Food), "FoodCake", "Birthday Cake", "Doğum Günü Pastası", 2, D, Effects: [("foodTreat", 20), ("happy", 20), ("sleep", 5)]),
    ];

    /// <summary>
    /// Keyed by the row's sprite name with exact case, because the treats share the class Food and
    /// could not be told apart by it. A new treat needs an entry here too: s_accessoryTexts has
    /// none for Food to fall back on.
    /// </summary>
    private static readonly Dictionary<string, ItemText> s_treatTexts = new(StringComparer.Ordinal)
    {
        ["FoodFish"] = new("A shiny fish straight from the market. Fills the tummy and cheers your cat up.", "Pazardan yeni gelmiş parlak bir balık. Karnını doyurur, kedini neşelendirir."),
        ["FoodMilk"] = new("A bowl of warm milk: a little snack that makes your cat sleepy and content.", "Bir kase ılık süt: kedini mutlu ve uykulu yapan küçük bir atıştırmalık."),
        ["FoodCookie"] = new("A crunchy cookie shaped like a paw. Pure joy in every bite.", "Pati şeklinde çıtır bir kurabiye. Her lokmada mutluluk."),
        ["FoodCheese"] = new("Little cubes of mild cheese, a favourite for a quick nibble.", "Küçük yumuşak peynir küpleri, çabucak kemirmek için favori."),
        ["FoodIceCream"] = new("A cool scoop of cat-safe ice cream. Makes any day a happy day.", "Kedilere uygun serin bir top dondurma. Her günü mutlu gün yapar."),
        ["FoodCake"] = new("A party cake with a candle on top: a feast that fills the tummy and the heart.", "Üstünde mumuyla bir parti pastası: karnı da gönlü de dolduran bir ziyafet."),
    };

    /// <summary>
    /// Keyed by class, so the items of one kind share a description: all four hats show the same
    /// sentence. The combs are covered here as well.
    /// </summary>
    private static readonly Dictionary<Type, ItemText> s_accessoryTexts = new()
    {
        [typeof(Hat)] = new("A hat for your cat to wear with pride.", "Kedinin gururla takacağı bir şapka."),
        [typeof(Glasses)] = new("Glasses that give your cat a whole new look.", "Kedine bambaşka bir hava katan bir gözlük."),
        [typeof(Collar)] = new("A collar your cat will show off to everyone.", "Kedinin herkese göstereceği bir tasma."),
        [typeof(Comb)] = new("Keeps your cat's coat soft and tangle-free.", "Kedinin tüylerini yumuşak ve düğümsüz tutar."),
    };

    /// <summary>Per room piece kind: three piece names (English, Turkish) and the kind's description.</summary>
    private static readonly (ItemType Kind, (string En, string Tr)[] Names, ItemText About)[] s_rooms =
    [
        (ItemType.RoomGameWall, [("Sunny Stripes", "Güneşli Çizgiler"), ("Mint Polka Dots", "Nane Puantiye"), ("Starry Night", "Yıldızlı Gece")],
            new("Wallpaper for the game room.", "Oyun odası için duvar kağıdı.")),
        (ItemType.RoomGameWindow, [("Garden Window", "Bahçe Penceresi"), ("Round Porthole", "Yuvarlak Lombar"), ("Bay Window", "Cumba Penceresi")],
            new("A window for the game room, with a view to daydream at.", "Oyun odası için hayal kurduran manzaralı bir pencere.")),
        (ItemType.RoomGameLeftObject, [("Sisal Scratching Post", "Sisal Tırmalama Direği"), ("Cat Tree Tower", "Kedi Ağacı Kulesi"), ("Castle Climber", "Şato Tırmanma Evi")],
            new("Something to climb and scratch: saves the sofa!", "Tırmanıp tırmalamak için: koltuğu kurtarır!")),
        (ItemType.RoomGameRightObject, [("Comfy Armchair", "Rahat Koltuk"), ("Bean Bag", "Armut Koltuk"), ("Velvet Sofa", "Kadife Kanepe")],
            new("A seat for naps in the game room.", "Oyun odasında şekerleme için bir oturak.")),
        (ItemType.RoomGameFloor, [("Oak Planks", "Meşe Parke"), ("Checker Tiles", "Dama Karo"), ("Marble Floor", "Mermer Zemin")],
            new("Flooring for the game room.", "Oyun odası için zemin kaplaması.")),
        (ItemType.RoomGameCarpet, [("Round Rug", "Yuvarlak Halı"), ("Rainbow Rug", "Gökkuşağı Halısı"), ("Fish Bone Rug", "Balık Kılçığı Halısı")],
            new("A soft rug to roll around on.", "Üstünde yuvarlanmak için yumuşak bir halı.")),
        (ItemType.RoomGameWaterBowl, [("Blue Water Bowl", "Mavi Su Kabı"), ("Paw Print Bowl", "Pati İzli Kap"), ("Water Fountain", "Su Çeşmesi")],
            new("Fresh water, always within reach.", "Her zaman elinin altında taze su.")),

        (ItemType.RoomKitchenWall, [("Lemon Tiles", "Limon Fayans"), ("Cherry Pattern", "Kiraz Desenli"), ("Brick Wall", "Tuğla Duvar")],
            new("Wall covering for the kitchen.", "Mutfak için duvar kaplaması.")),
        (ItemType.RoomKitchenWindow, [("Herb Window", "Baharat Penceresi"), ("Lace Curtains", "Dantel Perdeli Pencere"), ("Arched Window", "Kemerli Pencere")],
            new("A kitchen window that lets the sunshine in.", "Güneşi içeri alan bir mutfak penceresi.")),
        (ItemType.RoomKitchenCupboard, [("Pine Cupboard", "Çam Dolap"), ("Mint Cabinet", "Nane Yeşili Dolap"), ("Glass Cabinet", "Camlı Dolap")],
            new("A cupboard for the treats (out of paw's reach).", "Ödüller için bir dolap (patilerin yetişemeyeceği yerde).")),
        (ItemType.RoomKitchenFridge, [("Retro Fridge", "Retro Buzdolabı"), ("Pastel Fridge", "Pastel Buzdolabı"), ("Double-Door Fridge", "Çift Kapılı Buzdolabı")],
            new("Keeps the milk cold and the fish fresh.", "Sütü soğuk, balığı taze tutar.")),
        (ItemType.RoomKitchenTable, [("Farmhouse Table", "Köy Masası"), ("Round Café Table", "Yuvarlak Kafe Masası"), ("Picnic Table", "Piknik Masası")],
            new("A kitchen table to sit around.", "Etrafında toplanılacak bir mutfak masası.")),
        (ItemType.RoomKitchenFoodBowl, [("Fish Bowl", "Balıklı Mama Kabı"), ("Double Bowl", "Çift Mama Kabı"), ("Golden Bowl", "Altın Mama Kabı")],
            new("The bowl your cat's meals are served in.", "Kedinin yemeklerinin servis edildiği kap.")),

        (ItemType.RoomBathWall, [("Ocean Tiles", "Okyanus Fayans"), ("Bubble Tiles", "Köpük Fayans"), ("Seashell Mosaic", "Deniz Kabuğu Mozaik")],
            new("Tiles for the bathroom walls.", "Banyo duvarları için fayans.")),
        (ItemType.RoomBathTowelRack, [("Chrome Rack", "Krom Askılık"), ("Wooden Rack", "Ahşap Askılık"), ("Golden Rack", "Altın Askılık")],
            new("A rack with a fluffy towel for after the bath.", "Banyodan sonrası için kabarık havlulu bir askılık.")),
        (ItemType.RoomBathFloor, [("Blue Tiles", "Mavi Karo"), ("Pebble Floor", "Çakıl Taşı Zemin"), ("Teak Deck", "Tik Deck Zemin")],
            new("Flooring for the bathroom.", "Banyo için zemin kaplaması.")),
        (ItemType.RoomBathMachine, [("Compact Washer", "Kompakt Çamaşır Makinesi"), ("Pink Washer", "Pembe Çamaşır Makinesi"), ("Smart Washer", "Akıllı Çamaşır Makinesi")],
            new("Washes the towels after bath time.", "Banyo sonrası havluları yıkar.")),
        (ItemType.RoomBathCarpet, [("Fluffy Bath Mat", "Kabarık Banyo Paspası"), ("Duck Mat", "Ördekli Paspas"), ("Cloud Mat", "Bulut Paspas")],
            new("A soft mat for wet paws.", "Islak patiler için yumuşak bir paspas.")),
        (ItemType.RoomBathShampoo, [("Strawberry Shampoo", "Çilekli Şampuan"), ("Lavender Shampoo", "Lavantalı Şampuan"), ("Honey Shampoo", "Ballı Şampuan")],
            new("Gentle shampoo for a soft, shiny coat.", "Yumuşak ve parlak tüyler için nazik bir şampuan.")),
        (ItemType.RoomBathSponge, [("Yellow Sponge", "Sarı Sünger"), ("Sea Sponge", "Deniz Süngeri"), ("Heart Sponge", "Kalpli Sünger")],
            new("A sponge that makes bubbles galore.", "Bol bol köpük yapan bir sünger.")),

        (ItemType.RoomToiletWall, [("Daisy Wallpaper", "Papatya Duvar Kağıdı"), ("Blue Stripes", "Mavi Çizgiler"), ("Leafy Wallpaper", "Yapraklı Duvar Kağıdı")],
            new("Wallpaper for the toilet corner.", "Tuvalet köşesi için duvar kağıdı.")),
        (ItemType.RoomToiletFloor, [("White Tiles", "Beyaz Karo"), ("Terracotta", "Kiremit Karo"), ("Star Tiles", "Yıldızlı Karo")],
            new("Easy-to-clean flooring for the toilet.", "Tuvalet için kolay temizlenen zemin.")),
        (ItemType.RoomToiletBox, [("Classic Litter Box", "Klasik Kum Kabı"), ("Covered Litter Box", "Kapalı Kum Kabı"), ("Self-Cleaning Box", "Kendi Kendini Temizleyen Kap")],
            new("A litter box your cat will happily use.", "Kedinin severek kullanacağı bir kum kabı.")),

        (ItemType.RoomBedWall, [("Moon and Stars", "Ay ve Yıldızlar"), ("Lilac Dreams", "Leylak Düşler"), ("Cloud Wallpaper", "Bulutlu Duvar Kağıdı")],
            new("Wallpaper for the bedroom.", "Yatak odası için duvar kağıdı.")),
        (ItemType.RoomBedFloor, [("Soft Carpet Floor", "Yumuşak Halı Zemin"), ("Walnut Parquet", "Ceviz Parke"), ("Pastel Boards", "Pastel Tahtalar")],
            new("Flooring for the bedroom.", "Yatak odası için zemin kaplaması.")),
        (ItemType.RoomBedWallDecoration, [("Fish Painting", "Balık Tablosu"), ("Paw Garland", "Pati Süsü"), ("Gold Frame Portrait", "Altın Çerçeveli Portre")],
            new("Something pretty to hang above the bed.", "Yatağın üstüne asılacak güzel bir süs.")),
        (ItemType.RoomBedShelf, [("Book Shelf", "Kitap Rafı"), ("Plant Shelf", "Saksı Rafı"), ("Toy Shelf", "Oyuncak Rafı")],
            new("A shelf for the bedroom wall.", "Yatak odası duvarı için bir raf.")),
        (ItemType.RoomBedCommode, [("Pine Nightstand", "Çam Komodin"), ("White Dresser", "Beyaz Şifonyer"), ("Vintage Chest", "Antika Sandık")],
            new("A little chest of drawers by the bed.", "Yatağın yanında küçük bir çekmeceli dolap.")),
        (ItemType.RoomBedBed, [("Cushion Bed", "Minder Yatak"), ("Basket Bed", "Sepet Yatak"), ("Royal Canopy Bed", "Kraliyet Cibinlikli Yatak")],
            new("Where your cat dreams of fish.", "Kedinin balık düşleri kurduğu yer.")),
    ];

    /// <summary>
    /// Defines every item first and the catalogue after them. With the present tables that makes
    /// 109 items: 12 accessories, 6 treats, 87 room pieces (29 kinds with three styles each) and 4
    /// combs.
    /// </summary>
    public static void Define(AssetRegistry assets)
    {
        // Carries the row order from the loop into the catalogue's callback, which captures this
        // list; the loop has filled it completely before the catalogue is defined.
        var names = new List<string>();
        foreach (var row in Rows())
        {
            // The sprite name must be unique across all the tables, since it becomes the asset
            // name, such as "Item.HatParty". The text keys are built on it too, so renaming a
            // sprite renames the asset and both of its keys.
            var assetName = "Item." + row.Sprite;
            names.Add(assetName);
            DefineItem(assets, assetName, row);
        }
        assets.Define<ItemManager>(Catalogue, m =>
        {
            // The items were defined under their own classes but are fetched here as the base
            // class Item, which the constraint on DefineOf guarantees they derive from. Adding
            // them in the order of names is what gives the catalogue its order.
            foreach (var n in names) m.list.Add(assets.Get<Item>(n));
        });
    }

    /// <summary>The catalogue in order: accessories, treats, the room pieces in store-slot order, then the combs.</summary>
    private static IEnumerable<Row> Rows()
    {
        foreach (var row in s_accessories) yield return row;
        foreach (var row in s_treats) yield return row;
        // The third part, the description, is skipped here because About finds it again later
        // through the item's class.
        foreach (var (kind, pieces, _) in s_rooms)
        {
            // The exclamation mark only quiets the compiler. Each kind in s_rooms needs a class
            // from KindClass, because a null would travel on in the row and make MakeGenericMethod
            // throw.
            var type = ItemManager.KindClass(kind)!;
            // Styles count from 1 because 0 stands for the room's default look, which is not sold;
            // hence the step back by one when reading the array. For RoomGameWall, style 2 reads
            // pieces[1], "Mint Polka Dots", and yields the sprite name "RoomGameWall2" at 350
            // coins.
            for (int style = 1; style <= pieces.Length; style++)
            {
                var (en, tr) = pieces[style - 1];
                var (price, unit, video) = RoomPrice(kind, style);
                // The enum member's own name is part of the sprite name, so renaming a member of
                // ItemType also changes the asset name and the text keys. Effects and Start keep
                // their defaults: a room piece changes no need and none is owned at the start.
                yield return new Row(type, kind.ToString() + style, en, tr, price, unit, video);
            }
        }
        // Coming last, the combs can grow in number without moving any other row.
        foreach (var row in s_combs) yield return row;
    }

    /// <summary>Style 1 is cheap, style 2 dearer (every other kind also for a video), style 3 costs diamonds.</summary>
    private static (int Price, PriceUnit Unit, bool Video) RoomPrice(ItemType kind, int style)
    {
        // The larger pieces cost about twice as much as the rest: walls, floors, the bed, the
        // fridge and the game room's climbing piece. A kind not named here gets the lower prices.
        bool big = kind is ItemType.RoomGameWall or ItemType.RoomGameFloor or ItemType.RoomKitchenWall or ItemType.RoomBathWall
            or ItemType.RoomBathFloor or ItemType.RoomToiletWall or ItemType.RoomToiletFloor or ItemType.RoomBedWall
            or ItemType.RoomBedFloor or ItemType.RoomBedBed or ItemType.RoomKitchenFridge or ItemType.RoomGameLeftObject;
        // A bed costs 200 coins, 350 coins or 10 diamonds for styles 1 to 3, and a shelf 100
        // coins, 180 coins or 5 diamonds. The video offer for style 2 follows the kind's numeric
        // enum value, even ones having it, so inserting a member into ItemType can flip the offer
        // for the kinds after it. The last arm takes every other style, so a fourth piece would be
        // priced like the third.
        return style switch
        {
            1 => (big ? 200 : 100, PriceUnit.Coins, false),
            2 => (big ? 350 : 180, PriceUnit.Coins, (int)kind % 2 == 0),
            _ => (big ? 10 : 5, PriceUnit.Diamonds, false),
        };
    }

    /// <summary>
    /// Finds a row's description by trying the most specific table first: the sprite name, then the
    /// item's class, then the class that belongs to a room kind. The first match wins.
    /// </summary>
    private static ItemText About(Row row)
    {
        if (s_treatTexts.TryGetValue(row.Sprite, out var treat)) return treat;
        if (s_accessoryTexts.TryGetValue(row.Kind, out var accessory)) return accessory;
        // The row holds a class and not its ItemType, so each kind is mapped to its class again
        // and compared. This relies on one class per kind: if two kinds shared a class, both would
        // get the text of the one listed first.
        foreach (var (kind, _, about) in s_rooms)
            if (ItemManager.KindClass(kind) == row.Kind) return about;
        // Reached only when no table knows the row. Each row declared above finds a text before
        // this point, so an item with a blank description points to a missing entry.
        return ItemText.Empty;
    }

    /// <summary>
    /// Bridges from a class known only at run time to the generic DefineOf. The lookup goes by name
    /// with the flags for private static methods, so DefineOf has to stay private, static and
    /// without overloads, or GetMethod no longer finds exactly one match.
    /// </summary>
    private static void DefineItem(AssetRegistry assets, string assetName, Row row)
    {
        // The registry makes assets by static type, so each kind class is defined through its own generic call.
        var define = typeof(ItemAssets).GetMethod(nameof(DefineOf), System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Static)!
            .MakeGenericMethod(row.Kind);
        // The target is null because the method is static, and the array must follow DefineOf's
        // parameter order, which is checked only at run time. For the first row this amounts to
        // DefineOf<Hat>(assets, "Item.HatParty", row). An exception thrown directly inside the
        // call arrives wrapped in a TargetInvocationException, with the real cause as its inner
        // exception.
        define.Invoke(null, [assets, assetName, row]);
    }

    /// <summary>
    /// Called only through the reflection in DefineItem, so a changed signature shows up when the
    /// items are defined and not at compile time. The constraint is also checked then: a row whose
    /// Kind is not an Item with a public parameterless constructor makes MakeGenericMethod throw.
    /// </summary>
    private static void DefineOf<T>(AssetRegistry assets, string assetName, Row row) where T : Item, new() =>
        assets.Define<T>(assetName, item =>
        {
            var about = About(row);
            item.nameText = new ItemText(row.En, row.Tr);
            item.descriptionText = about;
            // The same pair of texts is stored twice: directly in nameText, and as the localized
            // entry under a key such as "Item.FoodFish.name". The description below follows the
            // same pattern with its own suffix.
            item.name = LocalizationAssets.Localized(assets, assetName + ".name", item.nameText, "Shops and stores: an item's name");
            item.description = LocalizationAssets.Localized(assets, assetName + ".description", about, "Shops: an item's description");
            // The accessories' pictures are the cat art's own hats, glasses and collars, whichever scene comes first.
            if (row.Kind == typeof(Hat) || row.Kind == typeof(Glasses) || row.Kind == typeof(Collar)) CatArt.RegisterAll(SpriteKit.Shared);
            item.image = SpriteKit.Get(row.Sprite) ?? SpriteKit.Get(StandIn(row.Kind));
            // A new cat starts with a few treats in the cupboard.
            item.count = item.defaultCount = row.Start;
            item.price = row.Price;
            item.priceUnit = row.Unit;
            // The flag is set beside the price and does not replace it: the Cosy Beanie keeps its
            // 120 coins and is marked for a video as well.
            item.rewardedAd = row.Video;
            // Only the treats carry effects; for the other rows this is null and the item's list
            // is left as it was created. Each pair becomes one increment, so the Birthday Cake
            // gets three: foodTreat 20, happy 20 and sleep 5. The variable is found by its string
            // name, and the cast gives null for an asset that is not a VariableBase, so the names
            // must match those in AssetKeys.
            if (row.Effects is not null)
                foreach (var (need, by) in row.Effects)
                    item.effects.Add(new IncrementVariable { variable = assets.Find(need) as VariableBase, increment = by });
        });

    /// <summary>The picture shown until an item's own art is drawn.</summary>
    private static string StandIn(Type kind) => kind == typeof(Collar) ? FoodArt.CollarStandIn : FoodArt.PieceStandIn;
}
