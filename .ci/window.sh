# The words that the journey is written in: start the game under Xvfb, work its devices, look at its window.
# A region is WIDTHxHEIGHT+LEFT+TOP in window pixels. The pictures stay in artifacts/journey.
pictures=$PWD/artifacts/journey
save=$scratch/data/Sunmantle/SaveA.dat
rm -rf "$pictures"
mkdir -p "$pictures"

# start_display [SIZE] : a new screen, 1600x1000 unless another size is given.
start_display() {
  local number=$scratch/display-${1:-1600x1000}
  Xvfb -displayfd 3 -screen 0 "${1:-1600x1000}x24" -nolisten tcp -noreset 3>"$number" 2>/dev/null &
  soon test -s "$number" && export DISPLAY=":$(cat "$number")"
}

# Becomes the published game, in a folder that is not its own, with a data folder of its own and no sound device.
become_game() {
  cd / && exec env -u WAYLAND_DISPLAY XDG_DATA_HOME="$scratch/data" SDL_AUDIO_DRIVER=none \
    MESA_SHADER_CACHE_DISABLE=true "$scratch/game/Sunmantle" 2>"$scratch/game.log"
}

# start_game [BECOME] : BECOME execs the game; the published Linux build unless another is named.
start_game() {
  "${1:-become_game}" &
  game=$!
  soon find_window && xdotool windowfocus "$window"
}

find_window() { window=$(xdotool search --onlyvisible --name '^Sunmantle$' 2>/dev/null); }
window_is() { xdotool getwindowgeometry "$window" | grep -q "Geometry: $1"; }
resize() { xdotool windowmove "$window" 0 0 windowsize --sync "$window" "$1" "$2"; }
click() { xdotool mousemove --window "$window" "$1" "$2" click 1; }
press() { xdotool key "$1"; }
hold() { xdotool keydown "$1" sleep "$2" keyup "$1"; }

# With no window manager there is no close box; the signal arrives as the same request to quit.
close_game() { kill -TERM "$game" && soon game_is_gone && wait "$game"; }
game_is_gone() { ! kill -0 "$game" 2>/dev/null; }
logged_nothing() { ! grep . "$scratch/game.log"; }

# remembers PATTERN : a line of the preferences on disk.
remembers() { grep -qsxE "$1" "$scratch/data/Sunmantle/Preferences.txt"; }

# snap NAME [REGION]
snap() { timeout 20 import -silent -window "$window" ${2:+-crop "$2" +repage} "$pictures/$1.png"; }

# shows_art NAME [REGION] : a painted picture, not a blank or a few plain boxes.
shows_art() { snap "$@" && [ "$(identify -format %k "$pictures/$1.png")" -gt 500 ]; }

# shows_colour NAME X Y COLOUR : that pixel is close to the colour.
shows_colour() {
  snap "$1" && [ "$(convert "$pictures/$1.png" -alpha off -crop "1x1+$2+$3" -fuzz 6% -fill black +opaque "$4" -format '%[fx:maxima>0]' info:)" = 1 ]
}

# What the first scenes show, by a pixel of their own colour.
green='#55b53c'
paper='#f7e9c6'
shows_intro() { shows_colour "${1:-intro}" 300 596 "$paper" && shows_art "${1:-intro}" 1100x480+90+60; }
shows_level() { shows_colour level 1230 34 '#636791' && shows_art level; }
shows_title() { shows_colour "$1" 540 366 "$green"; }

# is_sharp NAME REGION : drawn at the window's own pixels, so halving the picture and doubling it again loses detail.
is_sharp() {
  snap "$@" && [ "$(convert "$pictures/$1.png" \( +clone -resize 50% -resize 200% \) -compose difference -composite \
    -colorspace gray -format '%[fx:int(1000*mean)]' info:)" -ge 7 ]
}

# is_black NAME REGION
is_black() { snap "$@" && [ "$(identify -format '%[fx:maxima==0]' "$pictures/$1.png")" = 1 ]; }

# changed_since EARLIER NAME PERCENT : at least that share of the window looks different from an earlier picture.
changed_since() {
  snap "$2" && [ "$(convert "$pictures/$1.png" "$pictures/$2.png" -alpha off -compose difference -composite \
    -colorspace gray -threshold 4% -format '%[fx:int(100*mean)]' info:)" -ge "$3" ]
}

# The system ends a program that passes its limit on file size, which kills the game in the middle of its next save.
doom_next_save() { cp "$save" "$scratch/save-before" && prlimit --pid "$game" --core=0 --fsize=$(($(stat -c %s "$save") / 2)); }
was_killed_saving() { soon game_is_gone && { wait "$game" 2>/dev/null; [ "$(kill -l $?)" = XFSZ ]; } && test -s "$save.tmp"; }
save_is_as_before() { cmp -s "$save" "$scratch/save-before"; }
