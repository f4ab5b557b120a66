/*
 * Checks the stored form of saved games from both sides: the framework's own decoders must be able
 * to read what RecordWriter writes, and RecordReader must accept another writer's stream and
 * refuse damaged ones. The tests and helpers walk RecordFields.Stored rather than naming fields
 * one by one. ForeignClass emits a class with those fields, WrittenAs copies a record into it and
 * serializes the copy, and AssertSameFields compares two objects field by field. The last test
 * leaves the bytes aside and follows values from a record into the live game state and back.
 */
using System.Formats.Nrbf;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;

// The framework's formatter is the independent reader and writer here; it only ever sees these tests' own bytes.
#pragma warning disable SYSLIB0011

namespace Zephrana.Tests;

public class RecordFormatTests
{
    /// <summary>The record's fields in a class that the framework's formatter accepts, in reverse order.</summary>
    static readonly Type Foreign = ForeignClass("CloudVariables", field => field.FieldType);

    /// <summary>The stored format: a field renamed, retyped or moved makes every old save unreadable or wrong.</summary>
    // csharpier-ignore
    static readonly string[] Format =
    [
        "string status", "string gameVersion", "int favoriteCar", "bool[] carGo", "int cM", "int driveMood",
        "int[] mainTexture", "int challanges1", "float[] challanges1Stars", "int challanges2",
        "float[] challanges2Stars", "int challanges3", "float[] challanges3Stars", "string[] carWheelsColorString",
        "string[] carWindowsColorString", "string[] carBodyColorString", "string[] carCoversColorString",
        "string[] carFrontColorString", "string[] carBackColorString", "string[] carUpColorString",
        "string[] carWheelsColorString2", "string[] carWindowsColorString2", "string[] carBodyColorString2",
        "string[] carCoversColorString2", "string[] carFrontColorString2", "string[] carBackColorString2",
        "string[] carUpColorString2", "float[] carWheelsColorSmothness", "float[] carWindowsColorSmothness",
        "float[] carBodyColorSmothness", "float[] carCoversColorSmothness", "float[] carFrontColorSmothness",
        "float[] carBackColorSmothness", "float[] carUpColorSmothness", "float[] carWheelsColorMitalecaSmothness",
        "float[] carWindowsColorMitalecaSmothness", "float[] carBodyColorMitalecaSmothness",
        "float[] carCoversColorMitalecaSmothness", "float[] carFrontColorMitalecaSmothness",
        "float[] carBackColorMitalecaSmothness", "float[] carUpColorMitalecaSmothness", "int[] wheelsModleID",
        "int[] frontsModleID", "int[] spilersModleID", "int[] upsModleID", "int[] spriteBordID",
        "string[] boardOneValus", "string[] boardTwoValus", "string[] boardThreeValus", "string[] boardFoureValus",
        "int[] carTurpo", "bool[,] carTurpoGo", "int[] carHorsePower", "bool[,] carHorsePowerGo", "int[] carGearBox",
        "bool[,] carGearBoxGo", "int[] carNitro", "bool[,] carNitroGo", "int[] forceMood", "int[] breakMood",
        "float[] bWFF", "float[] fWFF", "float[] bWSF", "float[] fWSF", "float[] bWDR", "float[] fWDR",
        "float[] bWRE", "float[] fWRE", "float[] bWRB", "float[] fWRB", "float[] fWRS", "float[] control",
        "float[] suspensionSpring", "float[] spring", "float[] damper", "float[] targetPosition",
        "float[] centerOfMassX", "float[] centerOfMassY", "bool[] antiFlip", "string[] MoodsNames",
        "float[] frontwheelPosition", "float[] frontwheelSize", "float[] frontwheelDistance",
        "float[] frontWheelCamber", "float[] frontWheelwidth", "float[] backwheelPosition", "float[] backwheelSize",
        "float[] backwheelDistance", "float[] backWheelCamber", "float[] backWheelwidth", "bool[] fSadam",
        "bool[] bSadam",
    ];

    [Fact]
    public void EveryFieldKeepsItsNameTypeAndPlace()
    {
        // The comparison is ordered and covers the length, so a newly added field fails here too
        // until it is entered in Format at the same place.
        Assert.Equal(Format, RecordFields.Stored.Select(field => $"{Name(field.FieldType)} {field.Name}"));

        // Spells a type as C# source does, working inwards through the element type: bool[,] has
        // rank 2, so it becomes "bool" plus one comma in brackets. A type outside the four falls
        // back to its runtime name, such as Int64, and so shows up as a mismatch.
        static string Name(Type type) =>
            type.IsArray ? Name(type.GetElementType()!) + $"[{new string(',', type.GetArrayRank() - 1)}]"
            : type == typeof(int) ? "int"
            : type == typeof(float) ? "float"
            : type == typeof(bool) ? "bool"
            : type == typeof(string) ? "string"
            : type.Name;
    }

    [Fact]
    public void AnIndependentDecoderFindsTheMembersInOrder()
    {
        var record = new CloudVariables { cM = 1234, status = "OK" };
        record.carTurpoGo[2, 5] = true;
        var bytes = RecordWriter.ToBytes(record);

        // The decoder parses the stream without loading or creating the class it names, so the
        // names and their order come from the bytes alone.
        var stored = NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes));
        var names = stored.MemberNames.ToArray();
        Assert.Equal(("CloudVariables", 92), (stored.TypeName.FullName, names.Length));
        Assert.Equal(["status", "gameVersion", "favoriteCar", "carGo", "cM", "driveMood", "mainTexture"], names[..7]);
        Assert.Equal(["wheelsModleID", "carTurpoGo", "fWRS", "bSadam"], [names[41], names[51], names[70], names[91]]);
        Assert.Equal(1234, stored.GetInt32("cM"));
        var grid = stored.GetArrayRecord("carTurpoGo")!;
        Assert.Equal([6, 20], grid.Lengths.ToArray());
        // Cast walks the grid row by row, so cell [2, 5] of a 6 by 20 grid lands at 2 * 20 + 5 =
        // 45. Cells written column by column would put it at 5 * 6 + 2 = 32.
        Assert.Equal(45, grid.GetArray(typeof(bool[,])).Cast<bool>().ToList().IndexOf(true));
    }

    /// <summary>
    /// The formatter matches members by name, and Foreign declares them in reverse, so this proves
    /// names and values but not places.
    /// </summary>
    [Fact]
    public void TheFrameworkFormatterReadsEveryValue()
    {
        var record = Varied();
        var formatter = new BinaryFormatter { Binder = new ForeignBinder() };
        AssertSameFields(record, formatter.Deserialize(new MemoryStream(RecordWriter.ToBytes(record))));
    }

    /// <summary>
    /// The formatter writes the fields as Foreign declares them, in reverse, so the reader passes
    /// only if it matches members by name.
    /// </summary>
    [Fact]
    public void AnotherWritersStreamIsRead()
    {
        var record = Varied();
        // Two fields now hold one array, which the formatter writes once and refers to by id the
        // second time. Together with the null field below, this makes the reader handle back
        // references and null members.
        record.boardTwoValus = record.boardOneValus;
        record.fSadam = null!;
        AssertSameFields(record, RecordReader.FromBytes(WrittenAs(Foreign, record)));
    }

    public static TheoryData<string> Damage =>
        ["cut short", "garbage", "empty", "another class", "another member type", "absurd length"];

    /// <summary>
    /// The label "absurd length" has no arm of its own but falls to the default one, as would any
    /// label misspelt in or newly added to Damage.
    /// </summary>
    [Theory, MemberData(nameof(Damage))]
    public void WhatIsNoRecordIsRefused(string damage)
    {
        var record = new CloudVariables();
        // For "another member type" reflection widens the int in cM to fit the long field, so the
        // copy succeeds and only the stored type differs.
        var bytes = damage switch
        {
            "cut short" => RecordWriter.ToBytes(record)[..^40],
            "garbage" => Encoding.UTF8.GetBytes("this is not a saved game at all"),
            "empty" => [],
            "another class" => WrittenAs(ForeignClass("Other", field => field.FieldType), record),
            "another member type" => WrittenAs(
                ForeignClass("CloudVariables", field => field.Name == "cM" ? typeof(long) : field.FieldType),
                record
            ),
            _ => WithTwoBillionNulls(WrittenAs(Foreign, record)),
        };
        // The bytes are built before this call, so an error while preparing the damage fails the
        // test and cannot pass for a refusal.
        Assert.Throws<InvalidDataException>(() => RecordReader.FromBytes(bytes));
    }

    [Fact]
    public void EveryLiveFieldSurvivesASaveAndShortArraysAreFilledUp()
    {
        var (source, live, defaults) = (Varied(), new TempCloudVarebals(), NewGame.Defaults());
        RecordFields.Apply(source, live, defaults);
        var saved = new CloudVariables();
        RecordFields.Store(live, saved);
        // Text arrays are left out because Store does not bring them all back, as the check on
        // carUpColorString2 shows. The query is deferred and runs at the Count below, before the
        // second Apply changes the live state.
        var kept = RecordFields.Stored.Where(field =>
            field.FieldType != typeof(string[]) && Same(field.GetValue(source), field.GetValue(saved))
        );
        // The seven numeric arrays that only the record has are stored empty.
        Assert.Equal(RecordFields.Stored.Count(field => field.FieldType != typeof(string[])) - 7, kept.Count());
        // The record and the live state name this array differently, so the pairing is checked by
        // hand.
        Assert.Equal(source.carBackColorMitalecaSmothness, live.carBackColorMitallic);
        Assert.All(saved.carUpColorString2, Assert.Null);

        // A value placed beyond the two entries given below shows where the filling comes from:
        // slot 1 must keep the record's 2, slot 15 must take this 4. A null array takes the
        // defaults whole, and a 1 by 1 grid keeps its one cell while the live grid still reaches
        // [5, 19].
        defaults.wheelsModleID[15] = 4;
        RecordFields.Apply(
            new()
            {
                wheelsModleID = [3, 2],
                carBodyColorString = null!,
                carNitroGo = new[,]
                {
                    { true },
                },
            },
            live,
            defaults
        );
        Assert.Equal((20, 2, 4), (live.wheelsModleID.Length, live.wheelsModleID[1], live.wheelsModleID[15]));
        Assert.Equal(defaults.carBodyColorString, live.carBodyColorString);
        Assert.True(live.carNitroGo[0, 0] && !live.carNitroGo[5, 19]);
    }

    /// <summary>
    /// Makes a record with a changed value in each number and array, so that a field dropped or
    /// swapped on the way is noticed. The fixed seed repeats the same values on every run. Plain
    /// strings match no case and keep the "OK" set here.
    /// </summary>
    static CloudVariables Varied()
    {
        var (record, random) = (new CloudVariables { status = "OK", gameVersion = "OK" }, new Random(3));
        foreach (var field in RecordFields.Stored)
            switch (field.GetValue(record))
            {
                case int:
                    field.SetValue(record, random.Next());
                    break;
                // One string object fills two slots, so a writer may store the second as a
                // reference. The field's name keeps the arrays apart, and the Arabic letters need
                // more than one byte each in UTF-8.
                case string[] texts:
                    texts[0] = texts[8] = "هجولة " + field.Name;
                    break;
                // Grids need their own case ahead of Array, since SetValue with a single index
                // throws on an array of rank 2.
                case bool[,] grid:
                    grid[random.Next(6), random.Next(20)] = true;
                    break;
                // ChangeType turns the number into the element type; for bool, any number from 1
                // to 998 becomes true. The index runs from 0 to 8, so each array needs at least
                // nine elements.
                case Array items:
                    items.SetValue(
                        Convert.ChangeType(random.Next(1, 999), field.FieldType.GetElementType()!),
                        random.Next(9)
                    );
                    break;
            }
        return record;
    }

    /// <summary>
    /// Compares arrays by their elements in row order, without looking at their dimensions. Null
    /// equals only null, so a null array and an empty one differ.
    /// </summary>
    static bool Same(object? a, object? b) =>
        a is Array left && b is Array right ? left.Cast<object>().SequenceEqual(right.Cast<object>()) : Equals(a, b);

    /// <summary>
    /// Looks each field up by name on the actual object's own type, so it works for a
    /// CloudVariables and for an emitted class alike. The field's name is the failure message.
    /// </summary>
    static void AssertSameFields(CloudVariables expected, object actual) =>
        Assert.All(
            RecordFields.Stored,
            field =>
                Assert.True(
                    Same(field.GetValue(expected), actual.GetType().GetField(field.Name)!.GetValue(actual)),
                    field.Name
                )
        );

    /// <summary>
    /// Emits a class with the record's field names under the given class name; typeOf can swap the
    /// type of single fields. The class gets a default constructor, which WrittenAs needs to create
    /// it.
    /// </summary>
    static Type ForeignClass(string name, Func<FieldInfo, Type> typeOf)
    {
        var library = AssemblyBuilder.DefineDynamicAssembly(new("Elsewhere"), AssemblyBuilderAccess.Run);
        var type = library.DefineDynamicModule("Elsewhere").DefineType(name, TypeAttributes.Public);
        // Without this attribute the formatter refuses to serialize the class.
        type.SetCustomAttribute(new(typeof(SerializableAttribute).GetConstructor([])!, []));
        foreach (var field in RecordFields.Stored.Reverse())
            type.DefineField(field.Name, typeOf(field), FieldAttributes.Public);
        return type.CreateType();
    }

    /// <summary>
    /// Copies the field values by reference, so an array shared by two fields of the record is
    /// still shared in the stream.
    /// </summary>
    static byte[] WrittenAs(Type type, CloudVariables record)
    {
        var (copy, bytes) = (Activator.CreateInstance(type)!, new MemoryStream());
        foreach (var field in RecordFields.Stored)
            type.GetField(field.Name)!.SetValue(copy, field.GetValue(record));
        new BinaryFormatter().Serialize(bytes, copy);
        return bytes.ToArray();
    }

    /// <summary>
    /// Relies on the record holding a string array of 20 nulls. If the pattern is absent, IndexOf
    /// gives -1 and the slice below throws.
    /// </summary>
    static byte[] WithTwoBillionNulls(byte[] bytes)
    {
        // A string array's length of 20 and its short run of 20 nulls become a long run.
        var at = bytes.AsSpan().IndexOf<byte>([20, 0, 0, 0, 13, 20]);
        var many = BitConverter.GetBytes(2_000_000_000);
        // Six bytes give way to nine: a length, the marker 14 and a count. Length and count agree,
        // and two billion still fits a positive int, so neither a sign check nor comparing the two
        // would expose it.
        return [.. bytes[..at], .. many, 14, .. many, .. bytes[(at + 6)..]];
    }

    sealed class ForeignBinder : SerializationBinder
    {
        /// <summary>
        /// The emitted class lives in a dynamic assembly that the formatter would not find from the
        /// stream's names. Null leaves any other type to the formatter's usual lookup.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            typeName == "CloudVariables" ? Foreign : null;
    }
}
