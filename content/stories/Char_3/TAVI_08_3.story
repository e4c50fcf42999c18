@music NAELI
@scene Library_Dusk
> Omra calls a meeting about the moths. | 옴라가 나방 문제로 회의를 소집했다.
@cast Lume
Lume cross voice: They haven't any thumbs. I'd like that in the minutes.
  | 나방은 엄지가 없어요. 회의록에 남겨 주세요.
@cast Omra
Omra neutral voice: Pella, you go about at night. Have you seen anything?
  | 펠라, 넌 밤에도 돌아다니잖니. 뭐 본 거 없어?
@cast Pella
Pella worry voice: I would rather be asked something else. I know a great deal about mint.
  | 다른 걸 물어봐 주시면 좋겠어요. 저 민트에 대해 아주 많이 알아요.
@cast Tavi Pella
> Pella's leaf is shaking. Tavi built that robot unable to lie, and she is watching it try.
  | 펠라의 잎이 파르르 떨린다. 타비는 이 로봇을 거짓말 못 하게 만들었다. 그 로봇이 지금 애쓰고 있다.
Pella worry: It was... a very... large... m-m-m... | 그건... 아주... 커다란... 나, 나, 나...
Tavi surprised surprise voice: Stop, sprout, stop! You'll burn something out!
  | 그만, 새싹아, 그만! 그러다 회로 타!
@cast Tavi
Tavi sad: It was me. I undid them. Here's the lot: kettle, tripod, blind.
  | 나야. 내가 풀었어. 여기 다 있어. 주전자, 삼각대, 블라인드.
> She lays the screws on the table in a tidy row. | 그녀가 탁자 위에 나사를 가지런히 늘어놓는다.
@sound DOOR
@cast
> Then she leaves, and for the first time since I came, she shuts a door quietly.
  | 그러고는 나갔다. 내가 온 뒤 처음으로, 문을 조용히 닫고서.
