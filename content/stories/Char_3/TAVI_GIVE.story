@music ROMANTIC_ALT
@scene Village_Night
> On festival night Tavi gets a card. It says only, “The square, eight o'clock.” She has read the back twice.
  | 축제 날 밤, 타비에게 카드가 왔다. “여덟 시, 광장”이라고만 적혀 있다. 그녀는 뒷면을 두 번이나 확인했다.
@cast Tavi:festive
Tavi neutral question voice: It doesn't say what's broken. I've brought a pair of pliers in my sock.
  | 뭐가 고장 났는지 안 적혀 있어. 양말에 펜치 하나 넣어 오긴 했는데.
> We turn the corner. The machine is standing on its cart, in one piece, more or less.
  | 모퉁이를 돈다. 수레 위에 기계가 서 있다. 그럭저럭 온전한 모습으로.
Tavi surprised surprise: Who did that? That's the baker's hinge. That's the postman's pedal! That's... is that a radio?
  | 누가 한 거야? 저건 빵집 경첩인데. 저건 집배원 페달! 저건... 라디오야?
Me: I asked around. Everybody had something you'd once mended. It took us three nights.
  | 여기저기 물어봤어. 다들 네가 고쳐 준 걸 하나씩 갖고 있더라. 사흘 밤 걸렸어.
Tavi shy: It's all on backwards. It's the worst repair I've ever seen. Nobody's ever fixed anything for me.
  | 전부 거꾸로 달았잖아. 내가 본 최악의 수리야. 누가 나한테 뭘 고쳐 준 건 처음이야.
@sound CHIME
> The wind rises. It goes hoo, hoo, tinkle. After a dreadful pause, it goes parp.
  | 바람이 인다. 후우, 후우, 짤랑. 아찔한 정적 끝에, 뿌우.

@cast
@show Illust_03_GIVE
Tavi voice: THAT'S MY TUNE! That's how it goes! {0}, that's what I sound like!
  | 내 노래야! 바로 이거야! {0}, 이게 내 소리라고!
Tavi: Dance with me! I'm terrible at it! I'm going to be terrible at all sorts of things, and you've got to come!
  | 춤추자! 나 진짜 못 춰! 앞으로 못하는 거 잔뜩 할 거니까, 너도 다 따라와야 해!
Me: My ticket runs out on Sunday. | 내 정기권은 일요일까지인데.
Tavi: Read the back. I changed it weeks ago. | 뒷면 읽어 봐. 몇 주 전에 고쳐 놨어.
> In very small, very neat engraver's letters it says: “Lifetime guarantee.”
  | 아주 작고 반듯한 글씨로 이렇게 새겨져 있었다. “평생 보증.”
