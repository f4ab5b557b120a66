/*
 * Defines the languages and the table row that holds one text in each of them. The indexer links
 * the two: Current reads the spoken language's entry through it, and the translation tool writes a
 * column through it.
 */
namespace Zephrana.Game;

public sealed partial class Languegs
{
    /// <summary>
    /// The order matters: the numbers index StoredNames and OwnNames, and Process adds a position
    /// in Codes to Russian. "th" is at 2 there, and Russian is 2, which gives 4, Thai. A new
    /// language has to take the same position in each list.
    /// </summary>
    public enum Languge
    {
        English,
        Arabic,
        Russian,
        Turkish,
        Thai,
        por,
        hindi,
        France,
        Espanol,
        Deutsch,
    }

    /// <summary>One interface text in every language.</summary>
    public sealed class LANGS
    {
        /// <summary>
        /// Thai stands before Turkish here, unlike in Languge, so entries are matched by name in
        /// the indexer and not by position.
        /// </summary>
        public string English = "",
            Arabic = "",
            Russian = "",
            Thai = "",
            Turkish = "",
            por = "",
            hindi = "",
            France = "",
            Espanol = "",
            Deutsch = "";

        /// <summary>The row's index in the table.</summary>
        public int ID;

        /// <summary>The entry for the current language, not yet shaped.</summary>
        public string Current => this[languge];

        /// <summary>
        /// Returns a reference, so assigning to row[language] changes the field itself. A value
        /// without a case gives English.
        /// </summary>
        public ref string this[Languge language]
        {
            get
            {
                switch (language)
                {
                    case Languge.Arabic:
                        return ref Arabic;
                    case Languge.Russian:
                        return ref Russian;
                    case Languge.Turkish:
                        return ref Turkish;
                    case Languge.Thai:
                        return ref Thai;
                    case Languge.por:
                        return ref por;
                    case Languge.hindi:
                        return ref hindi;
                    case Languge.France:
                        return ref France;
                    case Languge.Espanol:
                        return ref Espanol;
                    case Languge.Deutsch:
                        return ref Deutsch;
                    default:
                        return ref English;
                }
            }
        }

        /// <summary>
        /// A shallow copy is enough, since strings cannot change: editing the copy's entries leaves
        /// this row alone. The ID is copied too.
        /// </summary>
        public LANGS Copy() => (LANGS)MemberwiseClone();
    }
}
