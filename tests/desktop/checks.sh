# Tests of the built program, which need a process and a display of their own. Sourced by ./test.

check_the_program() {
  game=$(program Zephrana.Desktop)
  check on_virtual_display bash -c "$(declare -f signs_in_and_quits); signs_in_and_quits '$game' '$scratch/guest'"
  check on_virtual_display dotnet "$(program Zephrana.Measure)" pictures "$scratch/pictures" renderer

  check refuses "--nonsense" dotnet "$game" --nonsense
  check refuses "no scene" dotnet "$game" --scene Nowhere
  check refuses '"/dev/null" is a file, not a folder' dotnet "$game" --data-dir /dev/null/folder
  check refuses "cannot be written: it is a file, not a folder" dotnet "$game" --data-dir "$game"
  check refuses "needs the name of a folder" dotnet "$game" --data-dir ''
  check refuses "no display" env -u DISPLAY dotnet "$game" --data-dir "$scratch/data"
  check refuses "OpenGL 3.3" on_virtual_display env MESA_GL_VERSION_OVERRIDE=2.1 dotnet "$game" --data-dir "$scratch/data"
}

# A returning guest gets a save without a press, no exception is logged, and the program ends in good order.
signs_in_and_quits() {
  mkdir -p "$2"
  echo '{"SMT": 2}' >"$2/preferences.json"
  # Without --foreground, timeout passes a signal on twice, and a second signal ends the game at once.
  timeout --foreground 90 dotnet "$1" --data-dir "$2" 2>"$2/errors" &
  local process=$!
  until compgen -G "$2/*.sys" >/dev/null || ! kill -0 $process; do sleep 0.2; done
  sleep 5
  kill $process
  wait $process && ! grep -A8 Exception "$2/errors" || { cat "$2/errors" && false; }
}

# The command fails with exactly one line, which holds the given words.
refuses() {
  local words=$1 said
  shift
  said=$("$@" 2>&1) && return 1
  echo "$said"
  [[ $said == *"$words"* && $said != *$'\n'* ]]
}
