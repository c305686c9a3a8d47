#!/usr/bin/env python3
"""Writes the server's table of canonical decompositions and combining classes, from the Unicode data that Python carries.

Run it from the repository's root when a newer Unicode is wanted:
    python3 tools/scripts/unicode-composition.py > src/Halvorn.Server/Requests/Composition.txt
"""
import unicodedata
import sys

HANGUL_FIRST, HANGUL_LAST = 0xAC00, 0xD7A3

print(f"# Canonical decompositions and combining classes of Unicode {unicodedata.unidata_version}.")
print("# c CODE CLASS: a combining class other than 0.")
print("# d CODE PARTS: a decomposition whose two parts compose again; s CODE PARTS: one that never composes.")
for code in range(sys.maxunicode + 1):
    if HANGUL_FIRST <= code <= HANGUL_LAST or 0xD800 <= code <= 0xDFFF:
        continue
    char = chr(code)
    klass = unicodedata.combining(char)
    if klass:
        print(f"c {code:X} {klass}")
    mapping = unicodedata.decomposition(char)
    if not mapping or mapping.startswith("<"):
        continue
    parts = [int(part, 16) for part in mapping.split()]
    composes = len(parts) == 2 and unicodedata.normalize("NFC", "".join(map(chr, parts))) == char
    print(f"{'d' if composes else 's'} {code:X} {' '.join(f'{part:X}' for part in parts)}")
