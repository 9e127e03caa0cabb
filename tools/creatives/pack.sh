#!/bin/sh
# Packs each sample game's pictures into a cross-promotion bundle, for the game
# itself and for the sample content server. Run from the project root.
set -eu

shipped=content/assets/crosspromo/bundles
served=samples/content-server/corven_cdn/Zindle/StreamingAssets/Android/crosspromo/bundles
work=$(mktemp -d)
trap 'rm -rf "$work"' EXIT
mkdir -p "$shipped" "$served"

for folder in tools/creatives/*/; do
    id=$(basename "$folder")
    for picture in pause_screen popup_screen; do
        rsvg-convert "$folder$picture.svg" -o "$work/$picture.png"
    done
    # A fixed date keeps a bundle's bytes the same while its pictures are unchanged.
    touch -t 202001010000 "$work"/*.png
    zip -qjX "$work/$id.zip" "$work/pause_screen.png" "$work/popup_screen.png"
    mv "$work/$id.zip" "$shipped/$id"
    printf '%s\n' pause_screen.png popup_screen.png > "$shipped/$id.manifest"
    cp "$shipped/$id" "$shipped/$id.manifest" "$served/"
done
