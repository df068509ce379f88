namespace Velkor;

/// <param name="flag">1 when the path from the root to this node spells a whole word.</param>
public sealed class DFANode(char character, int flag = 0)
{
    public readonly char character = character;
    public readonly List<DFANode> nodes = [];
    public int flag = flag;
}

/// <summary>Finds and masks forbidden words with a tree of their characters. Case counts, and the shortest word wins.</summary>
public sealed class DFAMaskWorder
{
    const char Placeholder = 'R';
    const int WholeWord = 1;

    DFANode rootNode = new(Placeholder);

    public DFAMaskWorder(string[] content) => BuildTree(content);

    public void BuildTree(string[] keyWords)
    {
        rootNode = new DFANode(Placeholder);
        foreach (string word in keyWords.Where(word => !string.IsNullOrEmpty(word)))
            Insert(rootNode, word.ToCharArray(), 0);
    }

    public void Insert(DFANode root, char[] characters, int index)
    {
        var node = root;
        foreach (char character in characters.AsSpan(index))
        {
            var next = Find(node, character);
            if (next is null)
                node.nodes.Add(next = new DFANode(character));
            node = next;
        }

        node.flag = WholeWord;
    }

    public DFANode? Find(DFANode root, char character) => root.nodes.Find(node => node.character == character);

    /// <summary>Whether any of the words occurs in the text.</summary>
    public bool Search(string content) => Enumerable.Range(0, content.Length).Any(start => WordLength(content.AsSpan(start)) > 0);

    public string Replace(string content)
    {
        Span<char> text = content.ToCharArray();
        for (int start = 0; start < text.Length; start++)
            text.Slice(start, WordLength(text[start..])).Fill('*');
        return text.ToString();
    }

    /// <summary>Of the shortest word that the text begins with; 0 when there is none.</summary>
    int WordLength(ReadOnlySpan<char> text)
    {
        var node = rootNode;
        for (int i = 0; i < text.Length && Find(node, text[i]) is { } next; i++)
        {
            if (next.flag == WholeWord)
                return i + 1;
            node = next;
        }

        return 0;
    }
}
